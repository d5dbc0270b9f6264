namespace Mirkel.Services;

/// <summary>The store's permission to show its review dialog.</summary>
public sealed record ReviewTicket(string Id);
