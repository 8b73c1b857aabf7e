namespace Orlimo.Engine;

/// <summary>Eight bits to a channel, with transparency or without.</summary>
public enum PixelFormat { ARGB32, RGB24 }
