using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The prop bank beside the cards: one prop for each filled slot of the prop chooser.
public partial class Banks
{
    /// <summary>Room one prop takes on the prop bank, and where the first (rightmost) one sits.</summary>
    public const float PropStep = 135, LastPropX = 135, PropY = -15, PropBankLeftX = 200;
    /// <summary>How far a framed left end reaches past the bank's right end.</summary>
    public const float PropFrameMargin = 10;

    /// <summary>The prop bank, shown when the battle starts with props.</summary>
    public Node? propBank;
    /// <summary>The left end of the prop bank.</summary>
    public Node? propBankLeft;
    /// <summary>The props in chooser order.</summary>
    public List<Prop> propList = [];
    /// <summary>The prop template.</summary>
    public Prefab<Prop>? prop_prefab;

    /// <summary>Builds the prop bank from the chooser's filled slots, the last chosen at the right end.</summary>
    public void LoadProps(PropChooseSystem propChooseSystem, BoardConfig? boardConfig)
    {
        var chosen = propChooseSystem.prop_s.FindAll(slot => slot?.propChoose is not null);
        var k = 0;
        for (var i = chosen.Count - 1; i >= 0; i--)
        {
            var prop = prop_prefab?.Instantiate(propBank.Exists() ? propBank : Node);
            if (!prop.Exists()) continue;
            prop.board = board;
            prop.propBankID = k;
            PlaceOnBank(prop.Node, new Vector3(LastPropX - PropStep * k, PropY, 0));
            propList.Insert(0, prop);
            prop.Initialize(chosen[i].propChoose!);
            k++;
        }
        if (!propBankLeft.Exists()) return;
        PlaceOnBank(propBankLeft, new Vector3(PropBankLeftX - PropStep * k, 0, 0));
        // A framed left end reaches from there to the bank's right end, around the props alone.
        if (propBankLeft.GetComponent<RectTransform>() is { } frame) frame.SizeDelta = frame.SizeDelta with { X = PropStep * k + PropFrameMargin };
    }

    // A part laid out as a widget takes its place through its rect.
    static void PlaceOnBank(Node node, Vector3 at)
    {
        if (node.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = new Vector2(at.X, at.Y);
        else node.LocalPosition = at;
    }
}
