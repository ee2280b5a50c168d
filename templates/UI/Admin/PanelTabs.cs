using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>A panel's pages under their tabs: one page shows at a time, its tab's label in red.</summary>
public sealed class PanelTabs : Component
{
    public List<Node> pages = [];
    public List<Button> tabs = [];

    /// <summary>The page shown.</summary>
    public int Shown { get; private set; }

    /// <summary>Shows one page and hides the others.</summary>
    public void Show(int shown)
    {
        Shown = shown;
        for (var i = 0; i < pages.Count; i++)
        {
            pages[i].SetActive(i == shown);
            if (i < tabs.Count && tabs[i].Label is { } label) label.Color = i == shown ? Theme.Current.VermilionDark : Theme.Current.Ink;
        }
    }
}
