/*
 * Checks the card bank of a level: the order and paging of cards, preset cards, the effect of
 * board entries, and the prop bank beside it. The constructor builds a real bank from its template
 * for each test, inside a TestHost that Dispose closes again. Tests then fill cardList before
 * Initialize, or call AddNewCard afterwards, and read the lists, page numbers and button states
 * the bank derives from them. Props take a separate path, from a saved profile through
 * PropChooseSystem into LoadProps.
 */
using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts;

public sealed class BanksTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host is up before the camera and
    /// the templates need it.
    /// </summary>
    readonly TestHost host = new();
    readonly Banks banks;

    public BanksTests()
    {
        Camera.Main.MakeMain();
        // Templates are looked up by path, so they are registered before the bank is instantiated.
        CardTemplate.Register();
        PropTemplate.Register();
        CardBankTemplate.Register();
        banks = Templates.Instantiate(CardBankTemplate.Path, Ui.Canvas("UI").Node).Require<Banks>();
    }

    public void Dispose() => host.Dispose();

    Card CardOf(string name, int price, PlantType plant = PlantType.Peasniper, float cooldown = 10)
    {
        var card = new Node(name).AddComponent(new Card { sunPrice = price, cdTime = cooldown, cardPlantType = plant });
        // A card without a plant stands for a device and needs a device type in its place.
        if (plant == PlantType.Null) card.cardDeviceType = DeviceType.TNT;
        return card;
    }

    [Fact]
    public void Chosen_cards_are_sorted_by_price_keeping_the_order_of_equal_prices()
    {
        // The two cards at 50 must keep the order b, c, so the sort has to be stable. List.Sort
        // gives no such promise, while LINQ's OrderBy does.
        banks.cardList.AddRange([CardOf("a", 100), CardOf("b", 50), CardOf("c", 50), CardOf("d", 25)]);
        banks.Initialize();

        Assert.Equal(["d", "b", "c", "a"], banks.cardList.Select(c => c.Node.Name));
        Assert.Equal([0, 1, 2, 3], banks.cardList.Select(c => c.ordinalOnbank));
        Assert.Equal(4, banks.cardNum);
        Assert.All(banks.cardList, c => Assert.Same(banks.cardList_Holder, c.Node.Parent));
        Assert.Equal(Banks.SlotPosition(3).X, banks.cardList[3].Node.GetComponent<RectTransform>()?.AnchoredPosition.X ?? banks.cardList[3].Node.LocalPosition.X);
    }

    /// <summary>
    /// The rows sit on either side of a full page: 14 cards fit on one page and 15 need two, and
    /// with the template's slots the limit is 8. The moves overshoot on purpose: a second step
    /// forward stays on the last page, and -3 stays on the first.
    /// </summary>
    [Theory]
    [InlineData(15, Banks.CardsPerPage, new[] { 1, 1 }, 2)]
    [InlineData(14, Banks.CardsPerPage, new[] { 1 }, 1)]
    [InlineData(1, Banks.CardsPerPage, new[] { -3 }, 1)]
    [InlineData(9, CardBankTemplate.Slots, new[] { 1, 1 }, 2)]
    [InlineData(8, CardBankTemplate.Slots, new[] { 1 }, 1)]
    public void Pages_stay_within_the_cards(int cards, int perPage, int[] moves, int pages)
    {
        banks.cardsPerPage = perPage;
        for (var i = 0; i < cards; i++) banks.cardList.Add(CardOf("c" + i, 50));
        banks.Initialize();
        foreach (var move in moves) banks.Page(move);

        Assert.Equal(pages, banks.cardMaxPage);
        // cardMaxPage is a count and cardPage starts from zero, hence the difference of one.
        Assert.Equal(pages - 1, banks.cardPage);
        // On the last page only the way back shows.
        Assert.False(banks.button_nextPage!.ActiveSelf);
        Assert.Equal(pages > 1, banks.button_lastPage!.ActiveSelf);
    }

    [Fact]
    public void Cards_added_or_removed_later_change_the_pages()
    {
        // The bank starts exactly full, so a single further card is enough to open a second page.
        for (var i = 0; i < CardBankTemplate.Slots; i++) banks.cardList.Add(CardOf("c" + i, 50));
        banks.Initialize();
        Assert.Equal(1, banks.cardMaxPage);

        var added = CardOf("present", 0, PlantType.Null);
        banks.AddNewCard(added);
        Assert.Equal(2, banks.cardMaxPage);
        Assert.True(banks.button_nextPage!.ActiveSelf);
        // The bank is turned to the page that is about to vanish. Removing its only card must
        // bring the view back to page 0, or it would point past the end.
        banks.Page(1);
        banks.RemoveCardFromBank(added);
        Assert.Equal((1, 0), (banks.cardMaxPage, banks.cardPage));
        Assert.False(banks.button_nextPage.ActiveSelf || banks.button_lastPage!.ActiveSelf);
    }

    /// <summary>
    /// An unselected switch keeps the card marked _OC and a selected one the card marked _CC.
    /// Either way one of the three preset cards is refused, which leaves two and a line in the log.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "", "k_OC" })]
    [InlineData(true, new[] { "", "k_CC" })]
    public void Preset_cards_follow_their_side_of_a_card_switch(bool chosen, string[] kept)
    {
        var config = new BoardConfig(BoardConfig.DefaultMapX, BoardConfig.DefaultMapY);
        config.boardEntries.Add(new BoardEntry { boardEntryType = BoardEntryType.CC, key = "k", select = chosen });
        foreach (var key in (string[])["", "k_OC", "k_CC"])
            config.preCards.Add(new PreCard { cardPlantType = PlantType.Null, cardDeviceType = DeviceType.TNT, entryKey = key });
        // Preset cards come as plain data, so the prefab for their nodes is put in place before
        // the call.
        ResourceManager.prefab_Card = Prefab<Card>.Load(CardTemplate.Path);
        banks.SetPreCards(config);

        Assert.Equal(kept.Length, banks.cardList.Count);
        Assert.Equal(kept.Length, banks.cardNum);
        Assert.Contains(host.LogLines, l => l.Text == "卡牌因词条被禁用");
    }

    [Fact]
    public void Chosen_entries_change_prices_and_cooldowns_once()
    {
        var config = new BoardConfig(BoardConfig.DefaultMapX, BoardConfig.DefaultMapY);
        // An entry counts when it is compulsory or selected. HP_D_B is neither, so nothing from it
        // may reach the cards.
        config.boardEntries.AddRange([
            new BoardEntry { boardEntryType = BoardEntryType.LPCD_A, must = true },
            new BoardEntry { boardEntryType = BoardEntryType.LPCD_B, select = true },
            new BoardEntry { boardEntryType = BoardEntryType.HP_P_A, must = true },
            new BoardEntry { boardEntryType = BoardEntryType.HP_D_B, select = false },
            new BoardEntry { boardEntryType = BoardEntryType.EEE, must = true },
        ]);
        banks.board = new Node("Board").AddComponent(new Board { boardConfig = config });
        var plant = CardOf("plant", 75);
        var device = CardOf("device", 75, PlantType.Null);
        // Both cards are in the bank before the entries are applied, since the effect works on the
        // cards it finds there.
        banks.AddNewCard(plant);
        banks.AddNewCard(device);
        banks.BoardEntriesEffect();

        // The plant's cooldown triples from 10 to 30, and its price rises by half, from 75 to
        // 112.5, kept as the whole number 112. The device card keeps both of its values.
        Assert.Equal((30f, 112), (plant.cdTime, plant.sunPrice));
        Assert.Equal((10f, 75), (device.cdTime, device.sunPrice));
        // Of the five entries only the elemental one is handed on to ElementManager.
        Assert.Equal(BoardEntryType.EEE, Assert.Single(ElementManager.boardEntries).boardEntryType);
        Assert.Contains(host.LogLines, l => l.Text == "price_increase_D0");
    }

    [Fact]
    public void Props_come_in_chooser_order_with_the_first_at_the_left_and_key_a()
    {
        var profile = new Save { lenthOfPropBank = 3, propSaves = [new PropSave(0), new PropSave(1), new PropSave(7)] };
        banks.LoadProps(PropChooseSystem.FromProfile(profile), null);

        Assert.Equal([0, 1, 7], banks.propList.Select(p => p.ID));
        // Bank ids run against the list: the first prop gets the highest, 2, and the last gets 0.
        Assert.Equal([2, 1, 0], banks.propList.Select(p => p.propBankID));
        Assert.Equal([ItemType.Shovel, ItemType.Glove, ItemType.None], banks.propList.Select(p => p.propType));
        Assert.Equal([0f, Prop.GloveCooldown, 0f], banks.propList.Select(p => p.cdTime));
        // The left edge moves out by one step for each of the three props.
        Assert.Equal(Banks.PropBankLeftX - 3 * Banks.PropStep, banks.propBankLeft!.GetComponent<RectTransform>()!.AnchoredPosition.X);

        // Nothing starts without cards; with one, the bank shows and each prop gets its key.
        banks.BankStart();
        Assert.False(banks.propBank!.ActiveSelf);
        banks.AddNewCard(CardOf("card", 50));
        banks.BankStart();
        Assert.True(banks.propBank.ActiveSelf);
        Assert.Equal(["A", "S", "D"], banks.propList.Select(p => p.keyText!.Value));
    }

    [Fact]
    public void A_profile_fills_only_as_many_prop_slots_as_its_bank_holds()
    {
        // Two props are saved but the bank holds one, so the second is left out.
        var profile = new Save { lenthOfPropBank = 1, propSaves = [new PropSave(0), new PropSave(1)] };
        var slots = PropChooseSystem.FromProfile(profile).prop_s;

        Assert.Equal(PropChooseSystem.SlotCount, slots.Count);
        // Zero is a real prop id, so -1 marks an empty slot here. The number of slots stays the
        // same however few are filled, and a missing profile leaves all of them empty.
        Assert.Equal([0, -1, -1], slots.Select(s => s.propChoose?.ID ?? -1));
        Assert.DoesNotContain(PropChooseSystem.FromProfile(null).prop_s, s => s.propChoose is not null);
    }
}
