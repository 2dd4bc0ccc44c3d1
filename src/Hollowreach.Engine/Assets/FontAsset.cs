namespace Hollowreach.Engine.Assets;

/// <summary>A font file found under the assets folder; the text engine builds its glyph atlases from the bytes.</summary>
public sealed record FontAsset(string Name, string Path, byte[] Data);
