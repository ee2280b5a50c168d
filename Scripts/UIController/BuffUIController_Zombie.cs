using Kelmo.Platform;

namespace Kelmo;

/// <summary>The arrows over a zombie that tell which of its numbers buffs have raised or lowered, and
/// by how much: speed, attack and defence, each an up and a down arrow with four levels.</summary>
public class BuffUIController_Zombie : Component
{
    /// <summary>The stat pairs, in image order.</summary>
    public const int SpeedPair = 0, AttackPair = 1, DefencePair = 2;
    /// <summary>Levels each arrow shows, from a slight change to the largest.</summary>
    public const int Levels = 4;

    public Zombie? zombie;
    public Node? buffImages_Parent;
    /// <summary>Up and down arrow of each pair, in pair order.</summary>
    public List<Image> buffImages = [];

    protected override void OnFirstFrame()
    {
        if (buffImages_Parent is null) return;
        foreach (var child in buffImages_Parent.Children)
            if (child.GetComponent<Image>() is { } image) buffImages.Add(image);
    }

    protected override void OnFixedStep()
    {
        if (zombie is null || !zombie.isOnBoard) return;
        SetStatsImageSet(SpeedPair, zombie.buffManager.GetIncrement(1, "Ms") + 1);

        var attack = zombie.GetATK();
        var baseAttack = zombie.attackPoint;
        if (baseAttack != 0) SetStatsImageSet(AttackPair, attack / baseAttack);
        else ShowGainFromNothing(AttackPair, attack);

        var defence = zombie.defense + zombie.buffManager.GetIncrement(zombie.defense, "Def");
        var baseDefence = zombie.defense;
        if (zombie.armor1Type != Armor1Type.none)
        {
            defence += zombie.armor1Defense + zombie.buffManager.GetIncrement(zombie.armor1Defense, "Def");
            baseDefence += zombie.armor1Defense;
        }
        if (zombie.armor2Type != Armor2Type.none)
        {
            defence += zombie.armor2Defense + zombie.buffManager.GetIncrement(zombie.armor2Defense, "Def");
            baseDefence += zombie.armor2Defense;
        }
        if (baseDefence != 0) SetStatsImageSet(DefencePair, defence / baseDefence);
        else ShowGainFromNothing(DefencePair, defence);
    }

    // A number whose base is 0 can only have been given by a buff: the largest up arrow, or nothing.
    void ShowGainFromNothing(int pair, float value)
    {
        if (value > 0) Show(pair, up: true, Levels - 1);
        else Hide(pair);
    }

    /// <summary>Shows pair <paramref name="pair"/> by the ratio <paramref name="p"/> of the number to its base.</summary>
    public void SetStatsImageSet(int pair, float p)
    {
        if (p == 1) Hide(pair);
        else if (p < 1) Show(pair, up: false, LevelBelow(p));
        else Show(pair, up: true, LevelAbove(p));
    }

    /// <summary>The down arrow's level for a ratio below 1.</summary>
    public static int LevelBelow(float p) => p <= 0 ? 3 : p <= 0.5f ? 2 : p <= 0.8f ? 1 : 0;

    /// <summary>The up arrow's level for a ratio above 1.</summary>
    public static int LevelAbove(float p) => p < 1.5f ? 0 : p < 2 ? 1 : p < 3 ? 2 : 3;

    void Show(int pair, bool up, int level)
    {
        var (shown, hidden) = up ? (2 * pair, 2 * pair + 1) : (2 * pair + 1, 2 * pair);
        SetArrow(hidden, -1);
        SetArrow(shown, level);
    }

    void Hide(int pair)
    {
        SetArrow(2 * pair, -1);
        SetArrow(2 * pair + 1, -1);
    }

    // Level -1 hides the arrow and every level under it.
    void SetArrow(int index, int level)
    {
        if (index >= buffImages.Count || buffImages[index] is not { } image || !image.Exists()) return;
        image.Node.SetActive(level >= 0);
        var children = image.Node.Children;
        for (var i = 0; i < children.Count; i++) children[i].SetActive(i == level);
    }
}
