namespace WinterYard.Desktop;

/// <summary>A solid piece of interface over a picture: its corners in order, in a clip space without perspective.</summary>
readonly record struct Blind(Vector4 A, Vector4 B, Vector4 C, Vector4 D);
