using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Taking its values from the card, the states it takes while the pointer holds it, planting, the
// glove's move, and where it sits in the drawing order.
public partial class Plant
{
    /// <summary>A first attack comes at most this soon after planting.</summary>
    public const float FirstAttackDelay = 0.5f;
    public const int HeldOrder = 10000, PreviewOrder = 9000;
    /// <summary>The ghost shows this share of the plant's opacity.</summary>
    public const float PreviewAlpha = 0.2f;
    /// <summary>Normalised time of the ghost's frozen frame: one frame in.</summary>
    public const float PreviewFrameTime = 0.016666668f;
    public const int PlantingClip = 5, PlantingInWaterClip = 6;
    public const string HeldLayer = "UI", BoardLayer = "Entity";
    const int PotatomortarShells = 3;

    /// <summary>Takes its numbers from the card it was picked from.</summary>
    public void NumericalInitialize_FromCard()
    {
        if (attackInterval > FirstAttackDelay) attackIntervalCountdown = FirstAttackDelay;
        else if (attackInterval == 0) attackIntervalCountdown = 0;
        attackable = false;
        if (cardOnBank is { } card)
        {
            var data = card.plantData;
            plantType = card.cardPlantType;
            plantName = data.name;
            characteristicText = data.characteristicText;
            talentNames = [.. data.talentNames];
            talents = [.. data.talents];
            stars = data.stars;
            ID = data.plantID;
            level = data.level;
            order = data.levelOrder;
            armorPoint = data.armorPoint;
            defensePoint = data.defensePoint;
            healthPoint = data.healthPoint;
            maxHealthPoint = data.maxHealthPoint;
            attackInterval = data.attackInterva;
            attackPoint = data.attackPoint;
            characteristicTicking = data.characteristicTicking;
            characteristicMaxTicking = data.characteristicMaxTicking;
            skill = data.skill.Copy();
        }
        switch ((PlantType)ID)
        {
            case PlantType.CherryBlaster or PlantType.Nutknight: SettParameter_int(0, 0); break;
            case PlantType.Potatomortar: SettParameter_int(0, PotatomortarShells); break;
        }
    }

    /// <summary>Picked from the card bank: it follows the pointer above everything.</summary>
    public void SetPrefabState_onHand(Card? card, MouseManager mouseManager)
    {
        if (card is { isOnBank: true }) cardOnBank = card;
        isOnField = false;
        EnsureSortingGroup();
        SetSorting(HeldLayer, HeldOrder);
        Node.SetParent(mouseManager.Node);
        animator?.SetFloat(SpeedKey, 0);
        shadow?.SetActive(false);
        attackRangeUIController?.CollapseView();
    }

    /// <summary>The faint ghost on the cell where the held plant would go.</summary>
    public void SetPrefabState_previewOnField(MouseManager mouseManager)
    {
        board = mouseManager.board;
        foreach (var node in animationSprites)
            if (node.GetComponent<SpriteRenderer>() is { } r) r.Color = r.Color.WithAlpha(r.Color.A * PreviewAlpha);
        isOnField = false;
        EnsureSortingGroup();
        SetSorting(HeldLayer, PreviewOrder);
        var local = Node.LocalPosition;
        Node.SetParent(mouseManager.Node);
        Node.LocalPosition = local;
        shadow?.SetActive(false);
        attackRangeUIController?.ExpandView(0, false);
        UI_HP?.SetActive(false);
        UI_Elements?.SetActive(false);
        UI_Buff?.SetActive(false);
        foreach (var ui in UI_Characteristic) ui.SetActive(false);
        if (animator is not null)
        {
            var current = animator.GetCurrentState();
            if (current.Name is { } name) animator.Play(name, 0, PreviewFrameTime);
            animator.Speed = 0;
        }
    }

    /// <summary>The copy the glove holds: it must not touch the planted plant's interface objects.</summary>
    public void SetPrefabState_Glove(MouseManager mouseManager)
    {
        isOnField = false;
        EnsureSortingGroup();
        SetSorting(HeldLayer, HeldOrder);
        Node.SetParent(mouseManager.Node);
        animator?.SetFloat(SpeedKey, 0);
        shadow?.SetActive(false);
        attackRangeUIController = null;
        UI_HP = null;
        hpUIController = null;
        UI_Elements = null;
        elementUIControllers = [];
        UI_Buff = null;
        UI_Characteristic = [];
    }

    public bool TestPlanting(int gridX, int gridY) =>
        board?.GetGrid(gridX, gridY) is { } grid && grid.CanPlanting(this);

    public bool TryPlanting(int gridX, int gridY)
    {
        if (!TestPlanting(gridX, gridY)) return false;
        Planting(gridX, gridY);
        return true;
    }

    /// <summary>Puts the plant on a cell: registered in the cell and the manager, awake and fighting.</summary>
    public void Planting(int gridX, int gridY)
    {
        var point = PlantingPoint(gridX, gridY);
        SetTransformPosition(point);
        var manager = board?.plantManager ?? plantManager;
        if (manager is not null) Node.SetParent(manager.Node, keepWorld: true);
        GridX = gridX;
        GridY = gridY;
        SetLayer();
        SetAnimationState_Planting();
        isOnField = true;
        UI_HP?.SetActive(true);
        CreateParticleAndSound(point);
        manager?.AddPlant(this);
        board?.GetGrid(gridX, gridY)?.Planting(this);
        if (skill.skillTriggerType == SkillTriggerType.Passively) Trigger_Skill();
        SkillGetPassive();
        if (ID == (int)PlantType.Nutknight && order > 0) PC_NutknightTaunt();
    }

    /// <summary>The glove's move: the same plant, with all its state, on another cell.</summary>
    public void TranPlanting(int gridX, int gridY)
    {
        var before = Node.Position;
        SetTransformPosition(PlantingPoint(gridX, gridY));
        var offset = Node.Position - before;
        UI_HP?.Translate(offset);
        UI_Elements?.Translate(offset);
        UI_Buff?.Translate(offset);
        foreach (var ui in UI_Characteristic) ui.Translate(offset);
        foreach (var effect in particleSystems) effect.Translate(offset);
        board?.GetGrid(GridX, GridY)?.RemovePlant(this);
        GridX = gridX;
        GridY = gridY;
        SetLayer();
        isOnField = true;
        CreateParticleAndSound(PlantingPoint(gridX, gridY));
        board?.GetGrid(gridX, gridY)?.Planting(this);
    }

    Vector3 PlantingPoint(int gridX, int gridY) =>
        board?.boardConfig?.GetPlantingPosition(gridX, gridY) ?? Vector3.Zero;

    /// <summary>Moves the plant so that its shadow stands on the point.</summary>
    public void SetTransformPosition(Vector3 point)
    {
        var ground = shadow?.Position ?? Node.Position;
        Node.Translate(point - ground);
        RefreshGroundPoint();
        if (shadow is null)
        {
            fX = Node.Position.X;
            fY = Node.Position.Y;
        }
    }

    public void SetAnimationState_Planting()
    {
        attackRangeUIController?.CollapseView();
        shadow?.SetActive(true);
        animator?.SetFloat(SpeedKey, updateRate);
        attackable = ID is not ((int)PlantType.Potatomortar or (int)PlantType.StarfruitSwordImmortal);
        if (ID == (int)PlantType.CherryBlaster)
        {
            state = 1;
            animator?.SetTrigger(CherryBlasterFuseTrigger);
        }
    }

    /// <summary>The trigger that lights a CherryBlaster's fuse.</summary>
    public const string CherryBlasterFuseTrigger = "ExplodeTrigger";

    /// <summary>The puff and thud of a plant going into the ground (a splash first on water).</summary>
    public void CreateParticleAndSound(Vector3 point)
    {
        if (board?.GetGrid(GridX, GridY) is { gridState: GridState.Pool })
            PlayParticleClip(PlantingInWaterClip);
        var effect = ParticlesManager.instance?.CreatNewParticle(ParticleState.PlantingOnLoad);
        if (effect is null) return;
        PlayParticleClip(PlantingClip);
        effect.Position = point;
        effect.SetParent(ParticlesManager.instance!.Node, keepWorld: true);
        if (effect.GetComponent<Sorted>() is { } sorted)
        {
            sorted.SortingLayer = "Particles";
            sorted.SortingOrder = 0;
        }
    }

    static void PlayParticleClip(int slot) =>
        GlobalStaticVars.CreateAudioAtPoint(ClipAt(ResourceManager.particleClips, slot));

    /// <summary>Front rows draw over back rows; floating and covering plants over the plant they share a cell with.</summary>
    public void SetLayer()
    {
        var y = (int)(fY * 10);
        var h = (int)(fD * 10 * 0.5f);
        var order = occupyState switch
        {
            OccupyState.Floating => 10 - y,
            OccupyState.Cover => h - y,
            OccupyState.Bottom => -y - h,
            _ => -y,
        };
        order += (plantManager ?? board?.plantManager)?.numOfTotalPlant ?? 0;
        EnsureSortingGroup();
        SetSorting(BoardLayer, order);
        if (board?.plantUI is { } layer)
        {
            UI_HP?.SetParent(layer, keepWorld: true);
            UI_Elements?.SetParent(layer, keepWorld: true);
            UI_Buff?.SetParent(layer, keepWorld: true);
            foreach (var ui in UI_Characteristic) ui.SetParent(layer, keepWorld: true);
        }
    }

    void EnsureSortingGroup()
    {
        if (animationSortingGroup is not null || ani_aniPart is null) return;
        animationSortingGroup = ani_aniPart.GetComponent<SortingGroup>() ?? ani_aniPart.AddComponent<SortingGroup>();
    }

    void SetSorting(string layer, int order)
    {
        if (animationSortingGroup is null) return;
        animationSortingGroup.SortingLayer = layer;
        animationSortingGroup.SortingOrder = order;
    }
}
