using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// A device taken from a card: held under the pointer, shown as a ghost, tested on a cell.
public partial class Device
{
    /// <summary>Draw order of the device in the hand and of its ghost.</summary>
    public const int OnHandOrder = 10000, PreviewOrder = 9000;
    /// <summary>The ghost's sprites keep this share of their alpha.</summary>
    public const float PreviewAlpha = 0.4f;
    /// <summary>The ghost stands still at this time of its state.</summary>
    public const float PreviewFrozenTime = 1f / 60;
    /// <summary>The interface layer of held devices and ghosts.</summary>
    public const string HandLayer = "UI";
    /// <summary>Animator parameter of the device's playback speed.</summary>
    public const string SpeedKey = "speed";

    /// <summary>Its kind.</summary>
    public DeviceType deviceType = DeviceType.None;
    /// <summary>Placed on the board.</summary>
    public bool isOnField;
    /// <summary>The bank card it was taken from.</summary>
    public Card? cardOnBank;
    /// <summary>Template: its animated picture, its animator and its shadow.</summary>
    public Node? animationGroup, shadow;
    public Animator? animator;
    public SortingGroup? animationSortingGroup;
    /// <summary>Template: the health bar object.</summary>
    public Node? UI_HP;
    /// <summary>Template: objects that live on the board's zombie interface layer.</summary>
    public List<Node> UI = [];
    /// <summary>Lit for one frame by the pointer's aim.</summary>
    public bool selected_Bright;

    /// <summary>The held copy: it remembers a bank card, leaves the field and stands still over the board.</summary>
    public void SetPrefabState_onHand(Card card, MouseManager mouseManager)
    {
        if (card.isOnBank) cardOnBank = card;
        isOnField = false;
        SetHandLayer(OnHandOrder);
        Node.SetParent(mouseManager.Node, keepWorld: true);
        if (animator.Exists()) animator.SetFloat(SpeedKey, 0);
        if (shadow.Exists()) shadow.SetActive(false);
    }

    /// <summary>Takes its kind, side and ID from the card it was taken from.</summary>
    public void NumericalInitialize_FromCard()
    {
        if (!cardOnBank.Exists()) return;
        deviceType = cardOnBank.cardDeviceType;
        camp = cardOnBank.deviceData.camp;
        ID = cardOnBank.deviceData.deviceID;
    }

    /// <summary>The faint ghost where the held device would go, frozen on its first frame.</summary>
    public void SetPrefabState_previewOnField(MouseManager mouseManager)
    {
        board = mouseManager.board;
        Log.Info("进行场上装置放置预览的设置");
        var pictures = animationGroup.Exists() ? animationGroup.GetComponentsInChildren<SpriteRenderer>() : [];
        foreach (var sprite in pictures)
        {
            sprite.Color = sprite.Color with { A = sprite.Color.A * PreviewAlpha };
            Log.Info(sprite.Color.ToString());
        }
        isOnField = false;
        SetHandLayer(PreviewOrder);
        Node.SetParent(mouseManager.Node);
        if (shadow.Exists()) shadow.SetActive(false);
        if (UI_HP.Exists()) UI_HP.SetActive(false);
        if (animator.Exists() && animator.GetCurrentState().Name is { } state)
        {
            animator.Play(state, 0, PreviewFrozenTime);
            animator.Speed = 0;
        }
    }

    void SetHandLayer(int order) => SetSorting(HandLayer, order);

    void SetSorting(string layer, int order)
    {
        if (!animationGroup.Exists()) return;
        animationSortingGroup ??= animationGroup.GetComponent<SortingGroup>() ?? animationGroup.AddComponent(new SortingGroup());
        animationSortingGroup.SortingLayer = layer;
        animationSortingGroup.SortingOrder = order;
    }

    /// <summary>Whether the board has the cell and the cell takes this device.</summary>
    public bool TestPlacing(int gridX, int gridY) =>
        board.Exists() && board.GetGrid(gridX, gridY) is { } grid && grid.CanPlacing(this);

    /// <summary>Places the device on the cell when the cell takes it.</summary>
    public bool TryPlacing(int gridX, int gridY)
    {
        if (!TestPlacing(gridX, gridY)) return false;
        Placing(gridX, gridY);
        return true;
    }

    /// <summary>Moves the device so that its shadow stands on the point.</summary>
    public void SetTransformPosition(Vector3 point)
    {
        var ground = shadow.Exists() ? shadow.Position : Node.Position;
        Node.Position += point - ground;
        var at = shadow.Exists() ? shadow.Position : Node.Position;
        fX = at.X;
        fY = at.Y;
    }
}
