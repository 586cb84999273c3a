using System.Runtime.InteropServices;
using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>A sprite's pixels at one scale. Any thread may make one; only the frame's thread may draw it.</summary>
internal sealed class Raster
{
    /// <summary>Pixels fewer than this cost too little to be worth making again.</summary>
    private const long FewestFreed = 1 << 17;

    /// <summary>Pixels fewer than this are drawn whole, whatever they hold.</summary>
    private const long FewestParted = 1 << 16;

    /// <summary>The side of the squares in which empty pixels are sought.</summary>
    private const int Cell = 8;

    /// <summary>Pixels of which so large a share is in the filled parts are drawn whole.</summary>
    private const float MostFilled = 0.85f;

    private readonly SKImage image;

    /// <param name="maker">The sprite whose pixels these are.</param>
    /// <param name="window">The window's scale that it was made for.</param>
    /// <param name="zoom">How much larger than that it is.</param>
    /// <param name="image">The pixels, in memory.</param>
    /// <param name="isStandIn">Made small, to show while the pixels it stands in for are made again.</param>
    public Raster(Sprite maker, float window, float zoom, SKImage image, bool isStandIn = false)
    {
        (Maker, Window, Zoom, this.image, IsStandIn) = (maker, window, zoom, image, isStandIn);
        Pixels = (long)image.Width * image.Height;
        FilledParts = FindFilledParts(image);
    }

    public Sprite Maker { get; }

    public float Window { get; }

    public float Zoom { get; }

    public bool IsStandIn { get; }

    public long Pixels { get; }

    /// <summary>
    /// Rectangles of its pixels, for a picture with wide empty spaces, such as the deck with the sky behind it: outside them every
    /// pixel is empty, and so far from the edge that smoothing reaches none. Null where it is drawn whole.
    /// </summary>
    /// <remarks>The software renderer shades every pixel of what it is given, empty or not.</remarks>
    public SKRectI[]? FilledParts { get; }

    /// <summary>Set once its sprite will not show these pixels again: it has them for the window's new size, or let them go.</summary>
    public bool IsReplaced { get; set; }

    /// <summary>Whether its pixels have been asked for, and so are ready to draw.</summary>
    public bool IsUploaded { get; private set; }

    /// <summary>The picture in which it was last drawn, as the renderer counts them.</summary>
    public long LastShown { get; private set; }

    /// <summary>Whether these are many pixels, not made to stand in, that this many pictures have been drawn without.</summary>
    public bool IsUnseenFor(long frames) =>
        IsUploaded && !IsReplaced && !IsStandIn && Pixels >= FewestFreed && App.Renderer.Drawn - LastShown > frames;

    /// <summary>When first asked for, the pixels move to the graphics device, so that they are not kept twice.</summary>
    public SKImage Image
    {
        get
        {
            (IsUploaded, LastShown) = (true, App.Renderer.Drawn);
            return field ??= App.Renderer.Upload(image, owner: this);
        }
    }

    /// <summary>The squares with a pixel that is not empty, and the squares beside them, as rectangles.</summary>
    internal static SKRectI[]? FindFilledParts(SKImage image)
    {
        if ((long)image.Width * image.Height < FewestParted || image.PeekPixels() is not { BytesPerPixel: sizeof(uint) } pixmap)
            return null;

        bool[,] taken;
        long takenCells;
        using (pixmap)
            (taken, takenCells) = WithNeighbours(FilledCells(pixmap));

        return takenCells * Cell * Cell < MostFilled * image.Width * image.Height ? Rectangles(taken, image.Width, image.Height) : null;
    }

    /// <summary>Which squares, by row and column, have a pixel that is not empty.</summary>
    private static bool[,] FilledCells(SKPixmap pixmap)
    {
        int width = pixmap.Width;
        var bytes = pixmap.GetPixelSpan();
        var filled = new bool[(pixmap.Height + Cell - 1) / Cell, (width + Cell - 1) / Cell];
        for (int y = 0; y < pixmap.Height; y++)
        {
            // Premultiplied, an empty pixel is all zeros, whatever its colour was.
            var row = MemoryMarshal.Cast<byte, uint>(bytes.Slice(y * pixmap.RowBytes, width * sizeof(uint)));
            for (int x = row.IndexOfAnyExcept(0u); x >= 0;)
            {
                filled[y / Cell, x / Cell] = true;
                int next = (x / Cell + 1) * Cell;
                int found = next < width ? row[next..].IndexOfAnyExcept(0u) : -1;
                x = found < 0 ? -1 : next + found;
            }
        }

        return filled;
    }

    /// <summary>The squares that are filled or beside a filled one: smoothing blends a pixel with its neighbours.</summary>
    private static (bool[,] Taken, long Count) WithNeighbours(bool[,] filled)
    {
        var (down, across) = (filled.GetLength(0), filled.GetLength(1));
        var taken = new bool[down, across];
        long count = 0;
        for (int row = 0; row < down; row++)
        {
            for (int column = 0; column < across; column++)
            {
                for (int y = Math.Max(row - 1, 0); y <= Math.Min(row + 1, down - 1); y++)
                {
                    for (int x = Math.Max(column - 1, 0); x <= Math.Min(column + 1, across - 1); x++)
                        taken[row, column] |= filled[y, x];
                }

                count += taken[row, column] ? 1 : 0;
            }
        }

        return (taken, count);
    }

    /// <summary>One rectangle for each run of squares in a row, joined with the one above where that has the same ends.</summary>
    private static SKRectI[] Rectangles(bool[,] taken, int width, int height)
    {
        var (down, across) = (taken.GetLength(0), taken.GetLength(1));
        var parts = new List<SKRectI>();
        var open = new List<int>();
        for (int row = 0; row < down; row++)
        {
            var (top, bottom) = (row * Cell, Math.Min((row + 1) * Cell, height));
            var stillOpen = new List<int>();
            for (int column = 0; column < across; column++)
            {
                if (!taken[row, column])
                    continue;

                int end = column;
                while (end + 1 < across && taken[row, end + 1])
                    end++;
                var (left, right) = (column * Cell, Math.Min((end + 1) * Cell, width));
                column = end;

                int above = open.FindIndex(index => parts[index].Left == left && parts[index].Right == right);
                if (above >= 0)
                    parts[open[above]] = parts[open[above]] with { Bottom = bottom };
                else
                    parts.Add(new SKRectI(left, top, right, bottom));
                stillOpen.Add(above >= 0 ? open[above] : parts.Count - 1);
            }

            open = stillOpen;
        }

        return [.. parts];
    }
}
