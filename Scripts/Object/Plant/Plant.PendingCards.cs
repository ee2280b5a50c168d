using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// What the pointer asks of a plant taken from a card: held in the hand, shown as a ghost, tested on
// a cell and planted there.
public partial class Plant
{
    /// <summary>Draw order of the plant in the hand.</summary>
    public const int OnHandOrder = 10000;
    /// <summary>Draw order of the ghost on the field.</summary>
    public const int PreviewOrder = 9000;
    /// <summary>The ghost's sprites keep this share of their alpha.</summary>
    public const float PreviewAlpha = 0.2f;
    /// <summary>The ghost stands still on the first frame of its state.</summary>
    public const float PreviewFrozenTime = 0.016666668f;
    /// <summary>The interface layer of held plants and ghosts.</summary>
    public const string HandLayer = "UI";

    /// <summary>Picked from the card bank: it remembers a bank card, leaves the field, draws above the
    /// board under the pointer and stands still.</summary>
    public void SetPrefabState_onHand(Card card, MouseManager mouseManager)
    {
        if (card.isOnBank) cardOnBank = card;
        isOnField = false;
        if (ani_aniPart.Exists() && !ani_aniPart.GetComponent<SortingGroup>().Exists())
            animationSortingGroup = ani_aniPart.AddComponent(new SortingGroup());
        SetHandLayer(OnHandOrder);
        Node.SetParent(mouseManager.Node);
        if (animator.Exists()) animator.SetFloat(SpeedKey, 0);
        if (shadow.Exists()) shadow.SetActive(false);
        if (attackRangeUIController.Exists()) attackRangeUIController.CollapseView();
    }

    /// <summary>The ghost where the held plant would go: faint, under the pointer manager, its normal
    /// range shown, its bars hidden and its animation frozen on the first frame.</summary>
    public void SetPrefabState_previewOnField(MouseManager mouseManager)
    {
        board = mouseManager.board;
        foreach (var part in animationSprites)
            if (part.GetComponent<SpriteRenderer>() is { } sprite)
                sprite.Color = sprite.Color with { A = sprite.Color.A * PreviewAlpha };
        isOnField = false;
        SetHandLayer(PreviewOrder);
        Node.SetParent(mouseManager.Node, keepWorld: false);
        if (shadow.Exists()) shadow.SetActive(false);
        if (attackRangeUIController.Exists()) attackRangeUIController.ExpandView(0, false);
        foreach (var ui in (Node?[])[UI_HP, UI_Elements, UI_Buff])
            if (ui.Exists()) ui.SetActive(false);
        foreach (var ui in UI_Characteristic)
            if (ui.Exists()) ui.SetActive(false);
        if (animator.Exists() && animator.GetCurrentState().Name is { } state)
        {
            animator.Play(state, 0, PreviewFrozenTime);
            animator.Speed = 0;
        }
    }

    void SetHandLayer(int order)
    {
        var group = animationSortingGroup.Exists() ? animationSortingGroup
            : ani_aniPart.Exists() ? ani_aniPart.GetComponent<SortingGroup>() : null;
        if (!group.Exists()) return;
        group.SortingLayer = HandLayer;
        group.SortingOrder = order;
    }

    /// <summary>Takes the card's numbers; a plant without a card keeps its template's.</summary>
    public void NumericalInitialize_FromCard()
    {
        // The first shot comes soon after planting, whatever the template's interval.
        if (attackInterval > 0.5f) attackIntervalCountdown = 0.5f;
        else if (attackInterval == 0) attackIntervalCountdown = 0;
        attackable = false;
        if (cardOnBank.Exists())
        {
            var data = cardOnBank.plantData;
            plantType = cardOnBank.cardPlantType;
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
        const int CherryFuse = 0, NutArmour = 0, MortarShells = 0, LoadedShells = 3;
        switch ((PlantType)ID)
        {
            case PlantType.CherryBlaster: SettParameter_int(CherryFuse, 0); break;
            case PlantType.Nutknight: SettParameter_int(NutArmour, 0); break;
            case PlantType.Potatomortar: SettParameter_int(MortarShells, LoadedShells); break;
        }
    }

    /// <summary>Whether the board has the cell and the cell takes this plant.</summary>
    public bool TestPlanting(int gridX, int gridY) =>
        board.Exists() && board.GetGrid(gridX, gridY) is { } grid && grid.CanPlanting(this);

    /// <summary>Plants on the cell when it takes the plant.</summary>
    public bool TryPlanting(int gridX, int gridY)
    {
        if (!TestPlanting(gridX, gridY)) return false;
        Planting(gridX, gridY);
        return true;
    }

    /// <summary>Stands the plant on the cell: its shadow on the planting point, registered with the
    /// plant manager and the cell, awake and attackable.</summary>
    public void Planting(int gridX, int gridY)
    {
        var config = board!.boardConfig ?? new BoardConfig();
        SetTransformPosition(config.GetPlantingPosition(gridX, gridY));
        var manager = board.plantManager;
        if (manager.Exists()) Node.SetParent(manager.Node, keepWorld: true);
        GridX = gridX;
        GridY = gridY;
        if (attackRangeUIController.Exists()) attackRangeUIController.CollapseView();
        if (shadow.Exists()) shadow.SetActive(true);
        if (animator.Exists()) animator.SetFloat(SpeedKey, updateRate);
        SetLayer();
        attackable = ID is not ((int)PlantType.Potatomortar or (int)PlantType.StarfruitSwordImmortal);
        isOnField = true;
        if (manager.Exists()) manager.AddPlant(this);
        board.GetGrid(gridX, gridY)?.Planting(this);
    }

    /// <summary>Moves the plant so that its shadow stands on the point.</summary>
    public void SetTransformPosition(Vector3 point)
    {
        var ground = shadow.Exists() ? shadow.Position : Node.Position;
        Node.Position += point - ground;
        var at = shadow.Exists() ? shadow.Position : Node.Position;
        fX = at.X;
        fY = at.Y;
    }

    /// <summary>Drawn bright for the next frame (the pointer's tools point at it).</summary>
    public void SetHightlight() => selected_Bright = true;

    /// <summary>The layer of plants on the board.</summary>
    public const string BoardLayer = "Entity";
    /// <summary>The shovel's share of the cooldown and price, and what each of its levels adds.</summary>
    public const float ShovelBaseShare = 0.2f, ShovelShareByLevel = 0.1f;
    /// <summary>The refunded sun starts this far above the plant's body.</summary>
    public const float ShovelSunHeight = 40;

    /// <summary>The copy the glove holds: it must not touch the planted plant's interface objects.</summary>
    public void SetPrefabState_Glove(MouseManager mouseManager)
    {
        isOnField = false;
        if (ani_aniPart.Exists() && !ani_aniPart.GetComponent<SortingGroup>().Exists())
            animationSortingGroup = ani_aniPart.AddComponent(new SortingGroup());
        SetHandLayer(OnHandOrder);
        Node.SetParent(mouseManager.Node);
        if (animator.Exists()) animator.SetFloat(SpeedKey, 0);
        if (shadow.Exists()) shadow.SetActive(false);
        attackRangeUIController = null;
        UI_HP = null;
        hpUIController = null;
        UI_Elements = null;
        elementUIControllers = [];
        UI_Buff = null;
        UI_Characteristic = [];
    }

    /// <summary>The glove's move: the same plant, with all its state, on another cell.</summary>
    public void TranPlanting(int gridX, int gridY)
    {
        var before = Node.Position;
        SetTransformPosition((board?.boardConfig ?? new BoardConfig()).GetPlantingPosition(gridX, gridY));
        var offset = Node.Position - before;
        foreach (var ui in (Node?[])[UI_HP, UI_Elements, UI_Buff])
            if (ui.Exists()) ui.Translate(offset);
        foreach (var ui in UI_Characteristic) ui.Translate(offset);
        foreach (var effect in particleSystems) effect.Translate(offset);
        board?.GetGrid(GridX, GridY)?.RemovePlant(this);
        GridX = gridX;
        GridY = gridY;
        SetLayer();
        isOnField = true;
        board?.GetGrid(gridX, gridY)?.Planting(this);
    }

    /// <summary>Drawn by its ground depth on the entity layer; its bars move to the plant interface layer.</summary>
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
        } + (board?.plantManager?.numOfTotalPlant ?? 0);
        var group = animationSortingGroup.Exists() ? animationSortingGroup
            : ani_aniPart.Exists() ? ani_aniPart.GetComponent<SortingGroup>() : null;
        if (group.Exists())
        {
            group.SortingLayer = BoardLayer;
            group.SortingOrder = order;
        }
        if (board?.plantUI is not { } layer || !layer.Exists()) return;
        foreach (var ui in (Node?[])[UI_HP, UI_Elements, UI_Buff])
            if (ui.Exists()) ui.SetParent(layer, keepWorld: true);
        foreach (var ui in UI_Characteristic)
            if (ui.Exists()) ui.SetParent(layer, keepWorld: true);
    }

    /// <summary>Dies: its card cools from the start, it leaves its cell and the board, and the
    /// pointer and the detail page let go of it.</summary>
    public void PlantDie()
    {
        if (cardOnBank.Exists()) cardOnBank.ResetCard_PlantDie();
        DestroyThis();
        if (board.Exists())
        {
            board.GetGrid(GridX, GridY)?.RemovePlant(this);
            if (board.mouseManager is { } mouse && mouse.Exists() && (mouse.plantOnGlove == this || mouse.skillOnHandOwnerPlant == this))
                mouse.DropDownAll();
            if (board.onDetailPage && board.detailPage is { } page && page.plant == this) board.Fold_DetailPage(true, true);
        }
        isDied = true;
    }

    /// <summary>Destroys its interface objects and itself, and leaves the plant list.</summary>
    public void DestroyThis()
    {
        foreach (var ui in (Node?[])[UI_HP, UI_Elements, UI_Buff])
            if (ui.Exists()) ui.Destroy();
        foreach (var ui in UI_Characteristic) ui.Destroy();
        Node.Destroy();
        board?.plantManager?.plants.Remove(this);
    }

    /// <summary>Removed by the shovel: its card's clock runs ahead and some of its price may come back as sun.</summary>
    public void PlantDie_Shovel(int level, int specialType)
    {
        PlantDie();
        if (!cardOnBank.Exists()) return;
        var card = cardOnBank;
        var levelShare = ShovelBaseShare + ShovelShareByLevel * level;
        float refund;
        switch (specialType)
        {
            case 1:
                card.alTime += levelShare * card.cdTime;
                refund = 0;
                break;
            case 2:
                card.alTime += ShovelBaseShare * card.cdTime;
                refund = levelShare * card.sunPrice;
                break;
            default:
                card.alTime += ShovelBaseShare * card.cdTime;
                refund = ShovelBaseShare * card.sunPrice;
                break;
        }
        var value = (int)refund;
        if (value <= 0) return;
        var sun = board?.projectManager?.CreateProject(Project.TrackThrown, (int)ProjectType.Sun, new Vector3(fX, fY + fZ + ShovelSunHeight, 0));
        if (sun is null) return;
        sun.SunSet(value);
        sun.SetEndPosition(this);
    }
}
