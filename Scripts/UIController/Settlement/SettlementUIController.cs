using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The end-of-level screen: rolls the level's loot and the chosen entries' loot, adds what
/// the battle picked up, shows one icon per won stack and leads on to the next level. What it lists
/// is exactly what the profile is credited with.</summary>
public partial class SettlementUIController : Component
{
    /// <summary>The adventure level after whose win the rescue mode opens.</summary>
    public const int RescueUnlockLevel = 4;
    /// <summary>Pop-up code and information of the opened rescue mode.</summary>
    public const int UnlockPopup = 1, RescueInformation = 1;

    /// <summary>One icon per won stack, in reward order.</summary>
    public List<SuppliesItem> lootList = [];
    public Node? lootList_Holder;
    public Button? nextLevel_Button;

    /// <summary>Rolls and shows the reward.</summary>
    public void Settlement(BoardConfig? boardConfig, RewardInBoard? reward) => CreatLootlist(boardConfig, reward);

    void CreatLootlist(BoardConfig? boardConfig, RewardInBoard? reward)
    {
        var list = new List<Supplies>();
        var app = GlobalStaticVars.gKelmoApp;
        var passedBefore = app.savesManager?.playerSave?.LevelPassed(app.challengeTypeOnPlay, app.levelOnPlay) ?? false;
        foreach (var loot in boardConfig?.lootList ?? [])
        {
            if (loot is null || loot.firstPass && passedBefore) continue;
            if (loot.DropLoot(0) is { } stack) list.Add(stack);
        }
        foreach (var entry in boardConfig?.boardEntries ?? [])
            if (entry is not null && entry.IsChosen() && entry.GetLoot(boardConfig!).DropLoot(0) is { } stack) list.Add(stack);
        reward?.LoadReward(list);
        GenerateLootPieceItemIcons(list);
    }

    void GenerateLootPieceItemIcons(List<Supplies> list)
    {
        foreach (var stack in list)
        {
            if (stack.CreatSuppliesItem(true) is not { } item) continue;
            item.Node.LocalScale = Vector2.One;
            item.Node.SetParent(lootList_Holder.Exists() ? lootList_Holder : Node, false);
            lootList.Add(item);
        }
        CentreRow();
    }

    // The holder's grid fills from the left: narrowed to the widest row, it keeps a short list centred.
    void CentreRow()
    {
        if (!lootList_Holder.Exists() || lootList_Holder.GetComponent<GridLayout>() is not { } grid
            || lootList_Holder.GetComponent<RectTransform>() is not { } rect || grid.Constraint != GridConstraint.FixedColumns) return;
        var columns = Math.Clamp(lootList.Count, 1, grid.ConstraintCount);
        rect.SizeDelta = rect.SizeDelta with { X = columns * (grid.CellSize.X + grid.Spacing.X) - grid.Spacing.X + 2 * grid.Padding };
    }

    /// <summary>Opens the unlock pop-up of this win: the rescue mode after adventure level 4.</summary>
    public void PopupSet(ChallengeType challengeType, int level, Save? playerSave)
    {
        if (challengeType == ChallengeType.Adventure && level == RescueUnlockLevel)
            Popup.PopupPopup(UnlockPopup, RescueInformation, Node);
    }

    /// <summary>Shows the screen.</summary>
    public void Awaken() => Node.SetActive(true);

    /// <summary>On to the next level: the last settlement closed brings the prepare screen back.</summary>
    public void NextLevel()
    {
        var app = GlobalStaticVars.gKelmoApp;
        if (app.challengeTypeOnPlay == ChallengeType.Adventure) app.levelOnPlay++;
        if (BoardManager.Instance is { } manager)
        {
            manager.settlementUIControllers.Remove(this);
            if (manager.settlementUIControllers.Count == 0) manager.Pass();
        }
        Node.Destroy();
    }

    /// <summary>Plays a clip once at the sound volume.</summary>
    public void PlayAudio(AudioClip? clip)
    {
        if (Camera.HasMain) GlobalStaticVars.CreateAudioAtPoint(clip, Camera.Main.Node.Position, GlobalStaticVars.gKelmoApp.audioVolume);
    }
}
