/*
 * Builds the first level with extra entries in its configuration, starts it on the board and reads
 * the results from the cards, the sun manager, the zombie manager and the enemy selector. Entries
 * and card keys must be in the configuration before the level is built from it. One test mixes
 * chosen entries with one that is not; the other has only unchosen entries and expects the plain
 * values.
 */
namespace Kelmo.Tests.Content;

/// <summary>A level's entries played on the real board: each kind changes the sun, the cards, the
/// zombies or the waves by its level, and only while it is chosen.</summary>
public class BoardEntryOnBoardTests
{
    /// <summary>
    /// Whether an entry counts as chosen is carried by its must flag.
    /// </summary>
    static BoardEntry Entry(BoardEntryType kind, int level = 1, bool chosen = true, string key = "") =>
        new() { boardEntryType = kind, level = level, must = chosen, key = key };

    [Fact]
    public void Chosen_entries_change_the_levels_sun_cards_zombies_and_waves()
    {
        var config = LevelOnBoard.FirstLevel();
        config.boardEntries.AddRange([
            Entry(BoardEntryType.HP_P_A),                    // plant prices +50%
            Entry(BoardEntryType.LPCD_B, 2),                 // plant cooldowns +30 s
            Entry(BoardEntryType.LPCD_A, 3, chosen: false),  // not chosen: no effect
            Entry(BoardEntryType.Half_NatureSun),
            Entry(BoardEntryType.SZ, 2),                     // zombies +50%
            Entry(BoardEntryType.ME, 5),                     // wave budget +200%
            Entry(BoardEntryType.No_InitialSun),             // label and loot only
            Entry(BoardEntryType.CC, key: "葵"),
        ]);
        // The switch swaps the level's sunflower for a dearer one of higher level.
        config.preCards[1].entryKey = "葵_OC";
        config.preCards.Add(new PreCard { cardPlantType = PlantType.Sunflower, plantData = new() { level = 3 }, entryKey = "葵_CC" });
        using var level = new LevelOnBoard(config);
        level.Start();
        var board = level.Board;

        var cards = level.Banks.cardList;
        // The chosen switch with key 葵 drops the _OC card and keeps the _CC one, so two cards
        // remain and the sunflower is the level 3 one.
        Assert.Equal([PlantType.Peasniper, PlantType.Sunflower], cards.Select(c => c.cardPlantType));
        Assert.Equal(3, cards[1].plantSave!.level);
        foreach (var card in cards)
        {
            // The raised price is cut to a whole number, not rounded: 75 would become 112.
            Assert.Equal((int)(1.5f * card.plantSave!.sunPrice), card.sunPrice);
            // Only the +30 of the chosen entry may show; the unchosen LPCD_A would shift this sum
            // if it were applied.
            Assert.Equal(card.plantSave.replantCD + 30, card.cdTime, 3);
            Assert.Equal(card.sunPrice.ToString(), card.sunPriceText!.Value);
        }

        // Half the natural sun means twice the longest wait between falls.
        Assert.Equal(2 * SunManager.GetMaxSunFallTime(SenarioState.Daytime), board.sunManager!.sunFallTimeMax);
        // No_InitialSun leaves the starting sun as configured.
        Assert.Equal(config.baseSunPoint, board.sunManager.sunPoint);
        Assert.Equal(1.5f, board.zombieManager!.GetBoardEntryData().magnification_Hp);
        // A budget of +200% is three times the base, again cut to a whole number.
        Assert.Equal((int)(3 * config.enemyPoint_Base), board.enemyManager!.CreateEnemySelecter().enemyPoint_Base);
    }

    [Fact]
    public void A_level_without_chosen_entries_plays_as_written()
    {
        var config = LevelOnBoard.FirstLevel();
        // The same switch key, unchosen, must leave the _OC sunflower in the bank.
        config.boardEntries.AddRange([Entry(BoardEntryType.HP_P_B, 3, chosen: false), Entry(BoardEntryType.No_NatureSun, chosen: false), Entry(BoardEntryType.CC, chosen: false, key: "葵")]);
        config.preCards[1].entryKey = "葵_OC";
        using var level = new LevelOnBoard(config);
        level.Start();

        // Price and cooldown are compared with each card's own plant save, so the check holds
        // whatever the level's plants cost.
        Assert.All(level.Banks.cardList, c => Assert.Equal((c.plantSave!.sunPrice, c.plantSave.replantCD), (c.sunPrice, c.cdTime)));
        Assert.Equal([PlantType.Peasniper, PlantType.Sunflower], level.Banks.cardList.Select(c => c.cardPlantType));
        Assert.Equal(SunManager.GetMaxSunFallTime(SenarioState.Daytime), level.Board.sunManager!.sunFallTimeMax);
        Assert.Equal(1f, level.Board.zombieManager!.GetBoardEntryData().magnification_Hp);
    }
}
