namespace Kelmo.Desktop;

/// <summary>Places rectangles on a square page in rows ("shelves"): a picture goes on the first shelf
/// tall enough and not much taller, else on a new shelf below. Space comes back only when the whole
/// page is reset.</summary>
sealed class ShelfPacker(int size)
{
    /// <summary>A shelf may hold pictures down to this share of its height, so rows of glyphs stay tight.</summary>
    const float ShortestShare = 0.7f;

    readonly List<(int Y, int Height, int X)> shelves = [];
    int nextY;

    /// <summary>The page's side in pixels.</summary>
    public int Size => size;

    /// <summary>Finds room for a w × h rectangle; false when the page is full.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w > size || h > size) return false;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (h > shelf.Height || h < shelf.Height * ShortestShare || shelf.X + w > size) continue;
            (x, y) = (shelf.X, shelf.Y);
            shelves[i] = shelf with { X = shelf.X + w };
            return true;
        }
        if (nextY + h > size) return TryAnyShelf(w, h, out x, out y);
        shelves.Add((nextY, h, w));
        (x, y) = (0, nextY);
        nextY += h;
        return true;
    }

    // When no new shelf fits, a short picture may still sit on a taller shelf with room.
    bool TryAnyShelf(int w, int h, out int x, out int y)
    {
        x = y = 0;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (h > shelf.Height || shelf.X + w > size) continue;
            (x, y) = (shelf.X, shelf.Y);
            shelves[i] = shelf with { X = shelf.X + w };
            return true;
        }
        return false;
    }

    /// <summary>Forgets every placement.</summary>
    public void Reset()
    {
        shelves.Clear();
        nextY = 0;
    }
}
