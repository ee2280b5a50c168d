/*
 * Drives the plant detail page on a running first level and reads back its texts, seal layers,
 * tabs and the camera. Opened plants, lets the test's callback reshape the skill, clicks the
 * plant's cell and returns the level, plant and page; the tests that start from it own that level
 * and must dispose it. From there they change the skill or click, step frames and compare what the
 * page shows. The description test needs no level, since it formats a bare skill directly.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Content;

/// <summary>The detail page on the real first level: a planted plant clicked shows its skill panel
/// beside it and its data page, the camera closes in, the seal tells the charge, and the skill fires
/// from the page.</summary>
public class DetailPageTests
{
    // A Peasniper on the lawn, its skill shaped by the test before the page opens on it.
    static (LevelOnBoard Level, Plant Plant, Plant_DetaiPage Page) Opened(Action<Skill> shape)
    {
        var level = new LevelOnBoard(LevelOnBoard.FirstLevel());
        level.Start();
        level.Board.sunManager!.sunPoint = 1000;
        var plant = level.Plant(0, 3, 3);
        // The skill is shaped after planting but before the 30 frames and the click, so the page
        // never opens on the plant's default skill.
        shape(plant.skill);
        level.Host.Step(30);
        level.ClickCell(3, 3);
        level.Host.Step(2);
        // Stops here if the click opened nothing, before a test reads a page that stands for no
        // plant.
        Assert.True(level.Board.onDetailPage);
        return (level, plant, level.Board.detailPage!);
    }

    /// <summary>
    /// Gathers the active flags of the four seal layers into one tuple, so a single comparison also
    /// catches a layer that is wrongly left on.
    /// </summary>
    static (bool, bool, bool, bool) Layers(Plant_DetaiPage page) =>
        (page.skillLogo[0].Node.ActiveSelf, page.skillLogo[1].Node.ActiveSelf, page.skillLogo[2].Node.ActiveSelf, page.skillLogo[3].Node.ActiveSelf);

    [Fact]
    public void A_manual_skill_with_two_charges_shows_ready_and_fires_from_the_page()
    {
        // Both charges are stored (2 of 2) and no target has to be picked, so the button alone is
        // enough to fire the skill.
        var (level, plant, page) = Opened(s =>
        {
            s.skillTriggerType = SkillTriggerType.Manual;
            s.needManualSeek = false;
            s.maxChargedLayer = 2;
            s.chargedLayer = 2;
            s.type = SkillType.Routine;
            s.duration = 5;
        });
        using var _ = level;
        Assert.True(page.skill!.ActiveSelf);
        Assert.Equal(plant.Node.Position.X, page.skill.Position.X, 1);
        Assert.Equal(plant.Node.Position.Y + Plant_DetaiPage.PanelHeight, page.skill.Position.Y, 1);
        // With a stored charge only the third layer shows, and the middle of the three texts
        // carries the word while the outer two are hidden.
        Assert.Equal((false, false, true, false), Layers(page));
        Assert.Equal("Ready!", page.skillChargeTexts[1]!.Value);
        Assert.Equal([false, true, false], page.skillChargeTexts.Select(t => t!.Node.ActiveSelf));
        Assert.Equal("2", page.text_chargeLayer!.Value);
        Assert.True(page.chargeLayer!.ActiveSelf && page.skillButton!.Enabled);
        Assert.Equal(plant.plantName, page.text_name!.Value);

        // Clicks the button where it lies on the screen, so its position and enabled state are
        // tested along with the skill. Firing also closes the page.
        level.Host.Click(EventSystem.ScreenCenter(page.skillButton.Node));
        level.Host.Step(2);
        Assert.True(plant.skillOngoing);
        Assert.False(level.Board.onDetailPage);
        // The folded page stands for no plant: its button off, the auto marker on.
        Assert.False(page.skillButton.Enabled);
        Assert.True(page.skillAuto!.Node.ActiveSelf);
    }

    [Fact]
    public void The_seal_shows_the_charge_while_the_camera_closes_in_on_the_plant()
    {
        var (level, plant, page) = Opened(s =>
        {
            s.ChargeType = SkillChargeType.Auto;
            s.chargedLayer = 0;
            s.maxChargeTicking = 10;
        });
        using var _ = level;
        var rest = Camera.Main.Node.Position.X;
        // Lets the camera finish its glide first. The charge is set only afterwards, because an
        // Auto skill could gain charge during these 120 frames.
        level.Host.Step(120);
        plant.skill.chargeTicking = 2.96f;
        level.Host.Step();
        // The first text is cut to one decimal, not rounded: 2.96 would otherwise read 3.0.
        Assert.Equal(["2.9", "/", "10.0"], page.skillChargeTexts.Select(t => t!.Value));
        Assert.Equal((true, true, false, false), Layers(page));
        Assert.Equal(0.296f, page.skillLogo[1].FillAmount, 2);
        // The two layers complement each other: 2.96 of 10 fills one to about 0.3 and leaves about
        // 0.7 for the other.
        Assert.Equal(1 - page.skillLogo[1].FillAmount, page.skillLogo[0].FillAmount, 4);
        Assert.Equal(623.45f, Camera.Main.OrthographicSize, 1);
        Assert.Equal(0.3f * page.skill!.Position.X, Camera.Main.Node.Position.X, 1);
        // Guards the line above: it would prove nothing if the camera's target happened to equal
        // its resting place.
        Assert.NotEqual(rest, Camera.Main.Node.Position.X);
        level.Host.RenderPng(Path.Combine(AppContext.BaseDirectory, "pictures", "detail-page.png"));

        // A passive skill has no progress to tell, so the texts turn to dashes and the fill to 0
        // although chargeTicking was not reset.
        plant.skill.ChargeType = SkillChargeType.Passively;
        level.Host.Step();
        Assert.Equal(["-", "/", "-"], page.skillChargeTexts.Select(t => t!.Value));
        Assert.Equal(0, page.skillLogo[1].FillAmount);

        // A click beside the page folds it, and the camera glides back to rest.
        level.ClickCell(8, 5);
        Assert.False(level.Board.onDetailPage);
        level.Host.Step(200);
        // Compared exactly, so the camera has to land on its resting values within 200 frames and
        // not merely approach them.
        Assert.Equal(540, Camera.Main.OrthographicSize);
        Assert.Equal(level.Board.cameraPosition_x, Camera.Main.Node.Position.X);
    }

    [Fact]
    public void The_data_page_fills_its_tabs_and_a_plant_on_the_field_keeps_its_tab_on_hover()
    {
        // The placeholder {0} takes value_float[0], and the limit of 3 charges appears in its own
        // line of the data page.
        var (level, plant, page) = Opened(s =>
        {
            s.description = "造成{0}倍伤害";
            s.value_float[0] = 5;
            s.maxChargedLayer = 3;
        });
        using var _ = level;
        var data = page.dataPage!;
        Assert.Equal("Lv." + plant.level, data.textLv!.Value);
        Assert.Equal("造成5倍伤害", data.skillDescription!.Value);
        Assert.Equal("可储存3次", data.text_ChargeLayer!.Value);
        Assert.Equal([true, false, false], data.textParts.Select(p => p!.ActiveSelf));
        // The tab already open cannot be pressed again.
        Assert.False(data.options[0]!.Interactable);

        // Hovering over the third tab leaves the first one open; only the click below switches.
        data.PointerEnter(2);
        Assert.Equal([true, false, false], data.textParts.Select(p => p!.ActiveSelf));
        level.Host.Click(EventSystem.ScreenCenter(data.options[2]!.Node));
        Assert.Equal([false, false, true], data.textParts.Select(p => p!.ActiveSelf));
    }

    /// <summary>
    /// The first case is a valid format and gets both values filled in. The unclosed brace and the
    /// index 12, which has no argument, cannot be formatted, so the text comes back unchanged
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("造成{0}点伤害，{9}", "造成5点伤害，FFFFFF")]
    [InlineData("造成{0点伤害", "造成{0点伤害")]
    [InlineData("造成{12}点伤害", "造成{12}点伤害")]
    public void A_description_that_is_not_a_valid_format_shows_as_it_stands(string description, string shown)
    {
        var skill = new Skill { description = description };
        skill.value_float[0] = 5;
        Assert.Equal(shown, Board_PlantDetail_PlantData.Describe(skill));
    }
}
