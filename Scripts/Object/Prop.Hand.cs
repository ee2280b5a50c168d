using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// A prop made from its chooser entry, cooling on the bank, and taken into the hand.
public partial class Prop
{
    /// <summary>Cooldown of the glove, seconds.</summary>
    public const float GloveCooldown = 25;
    /// <summary>The shovel's floating copy sits this far up and right of the pointer.</summary>
    public static readonly Vector3 ShovelOffset = new(50, 50, 0);
    /// <summary>Key hints of the first three props.</summary>
    public static readonly string[] KeyHints = ["A", "S", "D"];

    /// <summary>Kind, pictures, level and the kind's hand item, cooldown and sound, from the chooser entry.</summary>
    public void Initialize(Prop_Choose prop_Choose)
    {
        if (prop_Choose.propSave is not { } save) return;
        ID = save.ID;
        var sprite = ID >= 0 && ID < ResourceManager.propSprites.Count ? ResourceManager.propSprites[ID] : null;
        foreach (var image in (Image?[])[cdCover1, cdCover2, propImage])
            if (image.Exists()) image.Sprite = sprite;
        level = save.level;
        (propType, cdTime, var clip) = ID switch
        {
            0 => (ItemType.Shovel, 0f, (int)MouseClip.shovel),
            1 => (ItemType.Glove, GloveCooldown, (int)MouseClip.tap2),
            _ => (ItemType.None, 0f, -1),
        };
        audio_Take = clip >= 0 && clip < ResourceManager.mouseClips.Count ? ResourceManager.mouseClips[clip] : null;
        PropBankStateSet();
    }

    /// <summary>The key hint for the prop's place on the bank: A, S, D, else none; the label stays hidden.</summary>
    public void SetKeyText(int id)
    {
        if (!keyText.Exists()) return;
        keyText.Value = id >= 0 && id < KeyHints.Length ? KeyHints[id] : "";
        keyText.Node.SetActive(false);
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (board?.mouseManager is { } mouse && mouse.Exists()) mousePosition = mouse.mouseWorldPosition;
        if (!board.Exists() || !board.gameStart) return;
        switch (propState)
        {
            case PropState.OnHead:
                if (propImagex.Exists())
                    propImagex.Position = (propType == ItemType.Shovel ? mousePosition + ShovelOffset : mousePosition) with { Z = 0 };
                break;
            case PropState.Cooling:
                Cooling();
                break;
        }
    }

    void Cooling()
    {
        alTime += Time.DeltaTime;
        var left = cdTime > 0 ? (cdTime - alTime) / cdTime : 0;
        if (cdCover1.Exists()) cdCover1.FillAmount = left;
        if (cdCover2.Exists()) cdCover2.FillAmount = 1 - left;
        if (CDText.Exists()) CDText.Value = (cdTime - alTime).ToString("0.0") + "s";
        if (cdTime > alTime) return;
        propState = PropState.Ready;
        PropBankStateSet();
        if (prop.Exists()) originalPosition = prop.LocalPosition;
    }

    /// <summary>The prop's button and its key: a ready prop goes into an empty hand.</summary>
    public void PropOnClick()
    {
        if (!board.Exists() || board.gamePause || propState != PropState.Ready) return;
        var mouse = board.mouseManager;
        if (!mouse.Exists() || mouse.handItemType != ItemType.None) return;
        board.Fold_DetailPage(true, true);
        mouse.propOnHand = this;
        mouse.handItemType = propType;
        propState = PropState.OnHead;
        GlobalStaticVars.CreateAudioAtPoint(audio_Take);
        propImagex = FloatingCopy();
        PropBankStateSet();
        mouse.SetOperationCD();
    }

    // A copy of the icon on the top layer, where the icon was on screen, that follows the pointer.
    Node? FloatingCopy()
    {
        if (!propImage.Exists()) return null;
        var copy = new Node("propImagex");
        var size = propImage.Node.GetComponent<RectTransform>()?.SizeDelta ?? Vector2.Zero;
        copy.AddComponent(new RectTransform { SizeDelta = size });
        copy.AddComponent(new Image { Sprite = propImage.Sprite, RaycastTarget = false });
        copy.Position = propImage.Node.Position;
        copy.LocalScale = propImage.Node.LocalScale;
        if (board!.topUI.Exists()) copy.SetParent(board.topUI, true);
        return copy;
    }
}
