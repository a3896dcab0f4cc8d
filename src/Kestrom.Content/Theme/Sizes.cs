namespace Kestrom.Content.Theme;

/// <summary>Spacing, in canvas units.</summary>
public static class Sizes
{
    /// <summary>From the edge of the screen to a control.</summary>
    public const float Margin = 30;

    /// <summary>Between controls.</summary>
    public const float Gap = 18;

    /// <summary>From the edge of a panel to what it holds.</summary>
    public const float Padding = 30;

    public const float ButtonHeight = 96;

    /// <summary>The band along the top that holds a page's title and the status bar.</summary>
    public const float Header = 132;

    /// <summary>From the right edge of the screen to the coin at the far end of the balances in the top right corner.</summary>
    public const float Balances = 700;

    /// <summary>How far below a raised surface its shadow falls.</summary>
    public const float Shadow = 6;
}
