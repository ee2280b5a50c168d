using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The coin and diamond counters at the bottom left of the battle, hidden until a coin or a
/// diamond is picked up. Each hangs from an anchor that is always laid out, so a hidden counter still
/// has the place its drops fly to.</summary>
public static class MoneyBankTemplate
{
    static readonly Vector2 CounterSize = new(240, 64), IconSize = new(52, 52);
    static readonly Vector2 CoinAt = new(160, 60), DiamondAt = new(420, 60);
    // The icon sits where the drops land: the counter's middle less (85, 5).
    static readonly Vector2 IconAt = new(-85, -5);
    const float TextSize = 34;

    /// <summary>Builds both counters on <paramref name="canvas"/> and hands them to <paramref name="manager"/>.</summary>
    public static void Build(Node canvas, ProjectManager manager)
    {
        (manager.moneyBank_Coin, manager.money_Coin_Text) = Counter(canvas, "moneyBank_Coin", ProjectTemplates.SpriteFile + ProjectType.Coin_Gold, CoinAt);
        (manager.moneyBank_Diamond, manager.money_Diamond_Text) = Counter(canvas, "moneyBank_Diamond", ProjectTemplates.SpriteFile + ProjectType.Diamond, DiamondAt);
    }

    static (Node Bank, Text Label) Counter(Node canvas, string name, string icon, Vector2 at)
    {
        var anchor = Ui.Node(canvas, name + "_anchor").Place(Vector2.Zero, Vector2.Zero, at);
        var panel = Ui.Panel(anchor.Node, name);
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), CounterSize);
        panel.RaycastTarget = false;
        var iconNode = Ui.Node(panel.Node, "icon").Place(new Vector2(0.5f, 0.5f), IconSize, IconAt);
        iconNode.Node.AddComponent(new Image { Sprite = Resources.LoadSprite(icon), RaycastTarget = false });
        var label = Ui.Label(panel.Node, "text", "$0", TextSize);
        label.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(CounterSize.X - IconSize.X - 30, CounterSize.Y), new Vector2(IconSize.X / 2 + 5, 0));
        label.RaycastTarget = false;
        panel.Node.SetActive(false);
        return (panel.Node, label);
    }
}
