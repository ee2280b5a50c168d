using Kelmo.Platform;

namespace Kelmo.Tests.Content;

/// <summary>The prop bank on the real board with the shovel and the glove: both shown in chooser
/// order, the glove cooling for its first 25 s, then taken by its key, moving a plant and cooling again.</summary>
public class PropBankTests
{
    [Fact]
    public void The_glove_waits_out_its_cooldown_moves_a_plant_by_its_key_and_cools_again()
    {
        using var level = new LevelOnBoard(LevelOnBoard.FirstLevel(), profile: profile =>
        {
            profile.lenthOfPropBank = 2;
            profile.propSaves.Add(new PropSave(1));
        });
        level.Start();
        var (shovel, glove) = (level.Banks.propList[0], level.Banks.propList[1]);
        Assert.Equal((ItemType.Shovel, ItemType.Glove), (shovel.propType, glove.propType));
        Assert.Equal((PropState.Ready, PropState.Cooling), (shovel.propState, glove.propState));
        Assert.True(glove.cdCover1!.Node.ActiveInHierarchy);
        Assert.NotNull(glove.propImage!.Sprite);
        level.Host.Step(60);
        level.Host.RenderPng(Path.Combine(AppContext.BaseDirectory, "pictures", "prop-bank.png"));

        level.Board.sunManager!.sunPoint = 1000;
        var plant = level.Plant(0, 2, 3);
        level.Host.Press(Key.S);
        Assert.Equal(ItemType.None, level.Board.mouseManager!.handItemType);
        level.Host.Step(60 * 24);
        Assert.Equal(PropState.Ready, glove.propState);
        Assert.False(glove.cdCover1.Node.ActiveInHierarchy);

        level.Host.Press(Key.S);
        Assert.Equal(ItemType.Glove, level.Board.mouseManager.handItemType);
        level.ClickCell(2, 3);
        level.ClickCell(5, 3);
        Assert.Equal((5, 3), (plant.GridX, plant.GridY));
        Assert.Equal(PropState.Cooling, glove.propState);
        Assert.Equal(ItemType.None, level.Board.mouseManager.handItemType);
    }
}
