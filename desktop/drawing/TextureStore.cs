using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;

namespace ArrowDuel.Desktop;

/// <summary>
/// Every page of pictures and glyphs. They are decoded in the background from launch on, smallest first, and uploaded
/// a little each frame, so that no later screen has to wait for one. A page that is drawn sooner jumps the queue.
/// </summary>
internal sealed class TextureStore
{
    private const int BandPixels = 512 * 1024;

    private readonly Dictionary<string, TexturePage> pagesByPath = [];
    private readonly Dictionary<Texture, Texture2D> uploaded = [];
    private readonly uint[] band = new uint[BandPixels];

    public TextureStore(string assetFolder)
    {
        if (!Directory.Exists(assetFolder))
            throw new ContentException($"{assetFolder} is missing.");

        var files = new DirectoryInfo(assetFolder).EnumerateDirectories()
            .SelectMany(folder => folder.EnumerateFiles("*.png"))
            .OrderBy(file => file.Length);
        var queue = new ConcurrentQueue<TexturePage>(files.Select(file => PageAt(file.FullName)));
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 2, 1, 4); i++)
            new Thread(DecodeAll) { IsBackground = true, Name = "Pictures" }.Start();

        void DecodeAll()
        {
            while (queue.TryDequeue(out var page))
                page.DecodeAhead();
        }
    }

    /// <exception cref="ContentException">The texture's file is damaged.</exception>
    public Texture2D Get(Texture texture, GraphicsDevice device)
    {
        if (!uploaded.TryGetValue(texture, out var found))
            uploaded[texture] = found = texture.FilePath is { } path ? Upload(PageAt(path), device) : White(device);
        return found;
    }

    /// <summary>Uploads one band of a page that nothing has drawn yet.</summary>
    public void UploadAhead(GraphicsDevice device)
    {
        foreach (var page in pagesByPath.Values)
        {
            if (page is { IsDecoded: true, Uploaded: null })
            {
                page.UploadBand(device, band);
                return;
            }
        }
    }

    private static Texture2D White(GraphicsDevice device)
    {
        var white = new Texture2D(device, 1, 1);
        white.SetData([uint.MaxValue]);
        return white;
    }

    private TexturePage PageAt(string path)
    {
        path = Path.GetFullPath(path);
        return pagesByPath.TryGetValue(path, out var page) ? page : pagesByPath[path] = new TexturePage(path);
    }

    private Texture2D Upload(TexturePage page, GraphicsDevice device)
    {
        while (page.Uploaded is null)
            page.UploadBand(device, band);
        return page.Uploaded;
    }
}
