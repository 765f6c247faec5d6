/*
 * Keeps a texture for each source and size, and uploads pixels only when the entry is new or the
 * bitmap's version has moved on. Each request marks its entry as used. Sweep disposes the entries
 * without a mark and wipes the marks of the rest, so a texture lasts only while it is asked for
 * between sweeps.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Brannet.Desktop;

/// <summary>Pictures and bitmaps on the graphics card. Pictures are painted at the very size they are shown.</summary>
internal sealed class Textures(GraphicsDevice device) : IDisposable
{
    private readonly Dictionary<(object Source, int Width, int Height), Entry> entries = [];

    public Texture2D Of(Picture picture, int width, int height)
    {
        var entry = Use(picture, width, height);
        // A picture is painted once for each size; the 0 set below merely records that this is
        // done.
        if (entry.Version is null)
        {
            entry.Texture.SetData(picture.Paint(width, height).Pixels);
            entry.Version = 0;
        }

        return entry.Texture;
    }

    public Texture2D Of(Bitmap bitmap)
    {
        var entry = Use(bitmap, bitmap.Width, bitmap.Height);
        // A new entry has a null version, which differs from every number, so the first use always
        // uploads.
        if (entry.Version != bitmap.Version)
        {
            entry.Texture.SetData(bitmap.Pixels);
            entry.Version = bitmap.Version;
        }

        return entry.Texture;
    }

    /// <summary>Lets go of everything that has not been drawn since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            if (!entry.IsUsed)
            {
                entry.Texture.Dispose();
                // Dictionary allows removal while it is being enumerated.
                entries.Remove(key);
            }

            entry.IsUsed = false;
        }
    }

    public void Dispose()
    {
        // The first sweep wipes the marks, so the second finds every entry unused and disposes it.
        Sweep();
        Sweep();
    }

    private Entry Use(object source, int width, int height)
    {
        if (!entries.TryGetValue((source, width, height), out var entry))
        {
            entries[(source, width, height)] = entry = new Entry(new Texture2D(device, width, height));
        }

        entry.IsUsed = true;
        return entry;
    }

    private sealed class Entry(Texture2D texture)
    {
        public Texture2D Texture { get; } = texture;

        public int? Version { get; set; }

        public bool IsUsed { get; set; }
    }
}
