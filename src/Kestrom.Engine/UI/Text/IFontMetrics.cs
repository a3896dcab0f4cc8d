using System.Text;

namespace Kestrom.Engine.UI;

/// <summary>The measures of a typeface at size 1.</summary>
public interface IFontMetrics
{
    float CapHeight { get; }

    float AdvanceOf(Rune letter);
}
