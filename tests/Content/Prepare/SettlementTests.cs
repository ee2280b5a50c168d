/*
 * Drives the settlement screen directly, without playing a battle. The constructor puts a save and
 * the adventure challenge type into the global app state; each test then opens a new screen from
 * its prefab and calls Settlement or PopupSet itself. The global save manager holds the same
 * object as the profile field, so a test changes the player's progress just by writing to that
 * field.
 */
using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Prepare;

/// <summary>What the settlement lists: the level's loot rows (first-win rows only on the first win),
/// the loot of forced and chosen entries, then what the battle picked up; and the rescue pop-up after
/// the fourth adventure level.</summary>
public sealed class SettlementTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists by the time
    /// ResourceManager.Start is called.
    /// </summary>
    readonly TestHost host = new();
    readonly Save profile = new() { adventureLevel = 1 };

    public SettlementTests()
    {
        ResourceManager.Start();
        var saves = new SavesManager { playerSave = profile };
        GlobalStaticVars.gKelmoApp.savesManager = saves;
        GlobalStaticVars.gKelmoApp.challengeTypeOnPlay = ChallengeType.Adventure;
    }

    public void Dispose()
    {
        // The app state is static and outlives the test, so the save is unhooked before the host
        // goes.
        GlobalStaticVars.gKelmoApp.savesManager = null;
        host.Dispose();
    }

    static SettlementUIController Open() => Prefab<SettlementUIController>.Load(SettlementTemplate.Path)!.Instantiate();

    // A prop prize always comes, so a row's presence in the list is the rule under test alone.
    static Loot Prize(int prop, bool firstPass = false) =>
        new() { suppliesID = Loot.PropSuppliesID, specialContent = prop, probability = 0, firstPass = firstPass };

    [Theory]
    [InlineData(3, 2, new[] { 0, 1 })]
    [InlineData(3, 4, new[] { 0 })]
    public void First_win_rows_come_only_the_first_time(int level, int adventureLevel, int[] prizes)
    {
        // Level 3 with progress 2 is still unwon, so both rows come (0, 1); with progress 4 it is
        // already behind the player and only row 0 stays. Equal also checks the order.
        GlobalStaticVars.gKelmoApp.levelOnPlay = level;
        profile.adventureLevel = adventureLevel;
        var config = new BoardConfig(12, 7) { lootList = [Prize(0), Prize(1, firstPass: true)] };
        var settlement = Open();
        settlement.Settlement(config, new RewardInBoard());
        Assert.Equal(prizes, settlement.lootList.Select(i => i.supplies!.specialContent));
    }

    [Fact]
    public void Entries_that_count_add_their_loot_before_what_the_battle_picked_up()
    {
        GlobalStaticVars.gKelmoApp.levelOnPlay = 1;
        var config = new BoardConfig(12, 7)
        {
            boardEntries =
            [
                new BoardEntry { boardEntryType = BoardEntryType.SZ, must = true },
                new BoardEntry { boardEntryType = BoardEntryType.SZ },
                new BoardEntry { boardEntryType = BoardEntryType.SZ, select = true },
            ],
        };
        var picked = ResourceManager.CreatNewSupplies(0);
        picked.quantity = 4;
        var settlement = Open();
        settlement.Settlement(config, new RewardInBoard { supplies = [picked] });
        var list = settlement.lootList.Select(i => i.supplies!).ToList();
        // The forced and the chosen entry give one item each and the plain one gives none: 2 + 1
        // picked up = 3.
        Assert.Equal(3, list.Count);
        // Same, not Equal: the very object the battle picked up must be listed, and last.
        Assert.Same(picked, list[^1]);
        Assert.All(settlement.lootList, icon => Assert.Same(settlement.lootList_Holder, icon.Node.Parent));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void Only_the_fourth_adventure_level_opens_the_rescue_mode(int level, bool popup)
    {
        var settlement = Open();
        settlement.PopupSet(ChallengeType.Adventure, level, profile);
        Assert.Equal(popup, settlement.Node.GetComponentInChildren<Popup>() is not null);
    }
}
