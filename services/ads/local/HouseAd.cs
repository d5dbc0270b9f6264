namespace Mirkel.Services;

/// <summary>One of our own ads, for a product that does not exist.</summary>
/// <param name="SmallPrint">What a curious player is told on pressing the ad.</param>
public sealed record HouseAd(string Id, string Product, string Slogan, string SmallPrint, Sprite Picture, Color Backdrop);
