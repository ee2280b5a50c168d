/*
 * Runs the first level in a test host and judges ice effects by what reaches the screen: gauge
 * widgets, sprite colours and the quads in the draw list. The constructor steps until the battle
 * has begun, and the test then adds one plant and one zombie to be chilled and another pair to be
 * frozen. Dispose clears the static references to the board before it disposes the host.
 */
using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

/// <summary>Ice on the first level's lawn, as a player sees it: the gauges under the units, their blue
/// tint, and the shells over the frozen ones.</summary>
public sealed class ElementPictureTests : IDisposable
{
    readonly TestHost host = new(width: 1280, height: 720);
    readonly Board board;

    public ElementPictureTests()
    {
        GameData.CopyInto(host);
        FirstLevel.Start(host);
        // The pattern tolerates a missing manager or board while the scene is still being built.
        host.StepUntil(() => BoardManager.Instance?.board is { gameStart: true });
        board = BoardManager.Instance!.board!;
    }

    public void Dispose()
    {
        // These statics outlive the host; a board left here could satisfy the next test's wait for
        // gameStart at once.
        BoardManager.Instance = null;
        GlobalStaticVars.BoardProbe = null;
        host.Dispose();
    }

    /// <summary>
    /// Plants straight from the template, past the bank and its price. A refused cell fails here,
    /// not in a later check.
    /// </summary>
    Plant Plant(int x, int y)
    {
        var plant = Templates.Instantiate(ResourceManager.GetPlantPrefabPath((int)PlantType.Peasniper)).Require<Plant>();
        plant.board = board;
        plant.NumericalInitialize_FromCard();
        Assert.True(plant.TryPlanting(x, y));
        return plant;
    }

    /// <summary>
    /// Matches by image alone, so it tells that the sprite is drawn somewhere, not where; a null
    /// sprite counts as not drawn.
    /// </summary>
    bool Draws(Sprite? sprite) => sprite is not null && host.DrawList.Quads.Exists(q => q.Image == ImageRef.Of(sprite));

    [Fact]
    public void Chilled_units_turn_blue_over_an_ice_bar_and_frozen_ones_stand_in_a_shell()
    {
        var chilled = Plant(1, 1);
        var frozen = Plant(1, 3);
        var walker = board.zombieManager!.PlaceNewZombie(0, 5, 1)!;
        var statue = board.zombieManager.PlaceNewZombie(0, 5, 3)!;
        host.Step(2);
        chilled.elementManager.ToEffect(new Element(ElementType.fire_ice, 6000, null, true));
        walker.elementManager.ToEffect(new Element(ElementType.fire_ice, 9000, null, true));
        frozen.elementManager.ToEffect(new Element(ElementType.fire_ice, Element.BurstPoint, null, true));
        statue.elementManager.ToEffect(new Element(ElementType.fire_ice, Element.BurstPoint, null, true));
        host.Step(30);
        host.RenderPng(Path.Combine(AppContext.BaseDirectory, "pictures", "ice.png"));

        var bar = chilled.elementUIControllers[0];
        Assert.True(bar.image1!.Node.ActiveInHierarchy);
        Assert.False(bar.image2!.Node.ActiveInHierarchy);
        Assert.InRange(bar.image1.FillAmount, 0.35f, 0.4f);
        Assert.True(Draws(bar.image1.Sprite));
        Assert.Equal(ElementUIController.BurstBrightness, frozen.elementUIControllers[0].image1!.Brightness);

        var body = walker.animationSprites[0].GetComponent<SpriteRenderer>()!;
        Assert.Equal(walker.elementManager.GetElementColor().R, body.Color.R, 3);
        // Red under half with blue left at full is what makes the tint read as blue.
        Assert.True(body.Color.R < 0.5f && body.Color.B == 1);

        Assert.True(Draws(ResourceManager.vfxSprites[Element.PlantShellSprite]));
        Assert.True(Draws(ResourceManager.vfxSprites[Element.ZombieShellSprite]));
        Assert.Equal(0, frozen.updateRate);
        Assert.Equal(0, statue.updateRate);
    }
}
