/*
 * Checks that the card and skill pictures named by the code can be found among the game's own
 * resources. The constructor starts a scene built by ResourceManager.Start before each case, so
 * templates and sprites are available to both tests.
 */
using Kelmo.Content;
using Kelmo.Desktop;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Prepare;

/// <summary>A chooser card dresses by its plant's stars and crowns its window by its order, with the
/// game's own pictures.</summary>
public sealed class CardDressingTests : IDisposable
{
    readonly TestHost host = new();

    public CardDressingTests()
    {
        Scenes.Register(nameof(CardDressingTests), ResourceManager.Start);
        host.Engine.Start(nameof(CardDressingTests));
        host.Step();
    }

    /// <summary>
    /// Stars choose both the lining and the ribbon, the order only the arabesque. An order of 0 has
    /// none, so its node must be hidden rather than show an empty picture.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "innerlining0", "lv0", null)]
    [InlineData(3, 1, "innerlining3", "lv3", "orderArabesques1")]
    [InlineData(6, 4, "innerlining6", "lv6", "orderArabesques4")]
    // Beyond the last dressing and the last arabesque a card wears the last ones.
    [InlineData(9, 7, "innerlining6", "lv6", "orderArabesques4")]
    public void A_card_wears_its_stars_and_its_order(int stars, int order, string body, string ribbon, string? arabesque)
    {
        var card = Templates.Instantiate(CardChooseTemplate.Path).Require<Card_Choose>();
        card.Initialize(new PlantSave(1) { stars = stars, order = order });
        host.Step();
        Assert.Equal("sprites/Card_Choose/" + body, card.background!.Sprite?.Path);
        Assert.Equal("sprites/Card_Choose/" + ribbon, card.Lv!.Sprite?.Path);
        Assert.True(card.Lv.Node.ActiveSelf);
        Assert.Equal(arabesque is not null, card.orderArabesques!.Node.ActiveSelf);
        if (arabesque is not null) Assert.Equal("sprites/Card_Choose/" + arabesque, card.orderArabesques.Sprite?.Path);

        // Emptying must hide both, also on a card that has just been dressed; the negated "or"
        // fails if either is left showing.
        card.Set_Empty();
        Assert.False(card.Lv.Node.ActiveSelf || card.orderArabesques.Node.ActiveSelf);
    }

    [Fact]
    public void Every_skill_of_the_game_data_and_both_padlocks_have_a_logo()
    {
        // Names come from the data files in the checkout, so a skill added there without a logo
        // fails here. Unnamed skills are passed over.
        var skills = Directory.GetFiles(Path.Combine(Checkout.FindRoot()!, "data", "jsons", "PlantData", "Skills"), "*.json")
            .Select(file => System.Text.Json.JsonDocument.Parse(File.ReadAllText(file)).RootElement.GetProperty("name").GetString())
            .Where(name => !string.IsNullOrEmpty(name)).ToList();
        Assert.NotEmpty(skills);
        foreach (var name in skills.Append("Lock").Append("Lock_open"))
            Assert.True(ResourceManager.LoadSkillLogo(-1, name!) is not null, "no logo for " + name);
    }

    public void Dispose() => host.Dispose();
}
