/*
 * Drives one tab button through pointer and press calls and reads the result from its image colour
 * and its selected and interactable flags. The host is created for each test and disposed after
 * it.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts.UIController;

/// <summary>The tab button's three colours and its selection: a selected tab stops answering until
/// it is released, and a released tab may be told it cannot be pressed.</summary>
public sealed class Button_zTests : IDisposable
{
    readonly TestHost host = new(withAssets: false);

    public void Dispose() => host.Dispose();

    static readonly Color Normal = Color.Hex("#e9c477"), Lit = Color.Hex("#f7dc6f"), Chosen = Color.White;

    /// <summary>
    /// The image and the three colours are set before the component is added, and the tab shows its
    /// normal colour straight away.
    /// </summary>
    static Button_z Tab()
    {
        var node = new Node("Tab");
        return node.AddComponent(new Button_z
        {
            image = node.AddComponent<Image>(),
            normalColor_Image = Normal,
            highlightColor_Image = Lit,
            selectedColor_Image = Chosen,
        });
    }

    [Fact]
    public void A_tab_lights_under_the_pointer_and_keeps_its_selected_colour_until_released()
    {
        var tab = Tab();
        Assert.Equal(Normal, tab.image!.Color);
        tab.Highlight();
        Assert.Equal(Lit, tab.image.Color);
        tab.PointExit();
        Assert.Equal(Normal, tab.image.Color);

        tab.Press();
        Assert.True(tab.selected);
        Assert.False(tab.interactable);
        // Pointer calls on a selected tab must leave its colour alone.
        tab.Highlight();
        tab.PointExit();
        Assert.Equal(Chosen, tab.image.Color);

        // Released with false, the tab looks normal but ignores both press and pointer; only the
        // release with true below makes it selectable again.
        tab.QuitSelect(false);
        Assert.Equal(Normal, tab.image.Color);
        tab.Press();
        tab.Highlight();
        Assert.False(tab.selected);
        Assert.Equal(Normal, tab.image.Color);

        tab.QuitSelect(true);
        tab.Press();
        Assert.True(tab.selected);
    }
}
