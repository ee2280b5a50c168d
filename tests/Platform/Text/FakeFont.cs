using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Text;

/// <summary>A font with round numbers: Chinese and full-width characters 1 em, everything else
/// half an em, ascent 0.8 and descent 0.2. Code points listed in <see cref="Missing"/> have no glyph.</summary>
sealed class FakeFont : IFont
{
    public const float Wide = 1, Narrow = 0.5f;

    public HashSet<int> Missing { get; } = [];

    public float Ascent => 0.8f;

    public float Descent => 0.2f;

    public bool TryGetGlyph(int codePoint, out GlyphMetrics metrics)
    {
        var advance = codePoint >= 0x2E80 || codePoint is '□' or '→' or '…' or '—' or '“' or '”' ? Wide : Narrow;
        metrics = new GlyphMetrics(advance, 0.05f, -0.1f, advance - 0.05f, 0.7f);
        return !Missing.Contains(codePoint);
    }
}
