using Microsoft.Xna.Framework.Graphics;

namespace ArrowDuel.Desktop;

/// <summary>One PNG file on its way to the graphics device: decoded on any thread, then uploaded in bands.</summary>
internal sealed class TexturePage(string path)
{
    private readonly Lazy<Bitmap> bitmap = new(() =>
    {
        var decoded = Png.Read(path);
        decoded.Premultiply();
        return decoded;
    });

    private Texture2D? texture;
    private int uploadedRows;

    public bool IsDecoded => bitmap.IsValueCreated;

    /// <summary>Null until all of it is uploaded.</summary>
    public Texture2D? Uploaded => uploadedRows == texture?.Height ? texture : null;

    public void DecodeAhead()
    {
        try
        {
            _ = bitmap.Value;
        }
        catch (ContentException)
        {
            // It is thrown again on the main thread, should the page ever be drawn.
        }
    }

    /// <summary>Uploads as many rows as fit the buffer, first decoding the file or waiting for that.</summary>
    public void UploadBand(GraphicsDevice device, uint[] buffer)
    {
        var source = bitmap.Value;
        texture ??= new Texture2D(device, source.Width, source.Height);
        var rows = Math.Min(buffer.Length / source.Width, source.Height - uploadedRows);
        source.Pixels.Slice(uploadedRows * source.Width, rows * source.Width).CopyTo(buffer);
        texture.SetData(0, new Xna.Rectangle(0, uploadedRows, source.Width, rows), buffer, 0, rows * source.Width);
        uploadedRows += rows;
        if (uploadedRows == source.Height)
            source.Dispose();
    }
}
