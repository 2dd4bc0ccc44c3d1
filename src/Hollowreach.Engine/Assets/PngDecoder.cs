using Hollowreach.Engine.Rendering;
using StbImageSharp;

namespace Hollowreach.Engine.Assets;

/// <summary>Image files into textures, through the managed stb_image port.</summary>
public static class PngDecoder
{
    /// <summary>Decodes PNG (or any format stb_image reads) bytes to an RGBA texture; a broken file is an <see cref="InvalidDataException"/>.</summary>
    public static Texture Decode(string name, byte[] data)
    {
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(data, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException($"not a readable image ({e.Message})", e);
        }
        if (image is null || image.Width <= 0 || image.Height <= 0 || image.Data is null)
        {
            throw new InvalidDataException("not a readable image");
        }
        return new Texture(name, image.Width, image.Height, image.Data);
    }
}
