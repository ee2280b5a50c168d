using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>A zombie on the board. This file holds what the path search reads of it, the making of a
/// zombie from its template, its first frame and the steps the engine runs.</summary>
// A unit lives only while the game runs: where a level record refers to one, it is written empty.
[System.Text.Json.Serialization.JsonConverter(typeof(RunTimeReference<Zombie>))]
public partial class Zombie : Component
{
    /// <summary>How near a waypoint counts as reached, in world units along each axis.</summary>
    public const float deadzone_distance = 2;

    /// <summary>The battle it walks in.</summary>
    public Board? board;
    /// <summary>Its cell; a column at or beyond the map's width is still outside, to the right.</summary>
    public int gridX, gridY;
    /// <summary>The highest effective cell cost the zombie may enter.</summary>
    public int passablePoint;
    /// <summary>The goals still ahead; the first is the current goal.</summary>
    public List<EnemyPath> prePath = [];
    /// <summary>The searched route of cells to the current goal.</summary>
    public List<EnemyPath> path = [];
}

// Creation, the first frame and the steps the engine runs.
public partial class Zombie
{
    /// <summary>Animator parameter of the walk and stand variant.</summary>
    public const string GroupKey = "Group";
    /// <summary>Animator trigger of the death.</summary>
    public const string GoDieKey = "GoDie";
    /// <summary>The walk and stand variants a normal zombie draws from.</summary>
    public const int AnimationGroups = 2;

    static readonly int IsStantId = Animator.ParameterId(IsStantKey);
    static readonly int SpeedId = Animator.ParameterId(SpeedKey);
    static readonly int AttackSpeedId = Animator.ParameterId(AttackSpeedKey);
    static readonly int MoveSpeedId = Animator.ParameterId(MoveSpeedKey);
    static readonly int GroupId = Animator.ParameterId(GroupKey);
    static readonly int GoDieId = Animator.ParameterId(GoDieKey);

    /// <summary>Puts on the armour of the template's kinds.</summary>
    protected override void OnCreate()
    {
        armor1Defense = ZA_GetArmor1Def(armor1Type);
        armor1Point = maxArmor1Point = ZA_GetArmor1Hp(armor1Type);
        armor1Toughness = ZA_GetArmor1Toughness(armor1Type);
        armor2Defense = ZA_GetArmor2Def(armor2Type);
        armor2Point = maxArmor2Point = ZA_GetArmor2Hp(armor2Type);
        armor2Toughness = ZA_GetArmor2Toughness(armor2Type);
    }

    protected override void OnFirstFrame()
    {
        animationSprites.Clear();
        if (animationGroup is not null) CollectSprites(animationGroup);
        animator = GetComponent<Animator>();
        if (IsNormalZombie() || IsPlantZombie()) animator?.SetInt(GroupId, Rng.Range(0, AnimationGroups));
        animator?.SetFloat(SpeedId, GetRandenAnimationSpeedMagnification());
        elementManager.CreateNewElements(this);
        var position = Node.Position;
        fX = position.X;
        fY = position.Y;
        var bodyY = animationGroup?.Position.Y ?? position.Y;
        fZ = bodyY - position.Y;
        previousPosition = new Vector3(fX, fY, bodyY - fY);
        SetUIs();
        Start_BoardEntry();
        Start_Characteristic();
        if (prePath.Count == 0) CreateStartPrePath();
    }

    void CollectSprites(Node node)
    {
        if (node.GetComponent<SpriteRenderer>() is not null) animationSprites.Add(node);
        foreach (var child in node.Children) CollectSprites(child);
    }

    // The bars and marks hang under the board's layer so that they draw above every unit.
    void SetUIs()
    {
        if (board is null) return;
        var layer = board.zombieUI;
        foreach (var ui in UI)
            if (ui is not null) ui.SetParent(layer, keepWorld: true);
        foreach (var ui in (ReadOnlySpan<Node?>)[UI_HP, UI_Elements, UI_Buff])
            ui?.SetParent(layer, keepWorld: true);
        foreach (var element in elementManager.elements)
            foreach (var controller in elementUIControllers)
                if (controller.type == element.type) element.UIController = controller;
    }

    /// <summary>The level's entries make zombies of this kind stronger.</summary>
    void Start_BoardEntry()
    {
        if (board?.zombieManager is not { } manager) return;
        var data = manager.GetBoardEntryData(ID);
        attackPoint *= data.magnification_Atk;
        healthPoint *= data.magnification_Hp;
        maxHealthPoint *= data.magnification_Hp;
        defense *= data.magnification_Def;
        elementalResistance += data.elementalResistance;
        if (armor1Type != Armor1Type.none)
        {
            armor1Point *= data.magnification_Hp;
            maxArmor1Point *= data.magnification_Hp;
            armor1Defense *= data.magnification_Def;
            armor1Toughness += data.toughness;
        }
        if (armor2Type != Armor2Type.none)
        {
            armor2Point *= data.magnification_Hp;
            maxArmor2Point *= data.magnification_Hp;
            armor2Defense *= data.magnification_Def;
            armor2Toughness += data.toughness;
        }
    }

    protected override void OnFrame()
    {
        SetUpdateRate();
        if (isOnBoard && board is { gameStart: true } && board.BoardRuntime())
        {
            Update_Time();
            Update_Move();
            Update_Path();
            SetLayer();
            Update_Buffs();
            if (!IsDisabled())
            {
                Update_Attack();
                Update_Characteristic();
            }
            Update_Elements();
            InjuryStatusUpdate_Body(false);
        }
        Update_Brightness();
        Update_PreviousPosition();
        if (destroyTicking > 0)
        {
            destroyTicking -= Time.DeltaTime;
            if (destroyTicking <= 0) DestroyZombie();
        }
    }

    protected override void OnFixedStep()
    {
        Update_Color();
        // The boss fades its own music in and out over the board's.
        if (ID == (int)ZombieType.ImperialVanguardHarbinger) IVH_ThemeCrossFade();
        else if (audioSource_BGM is not null)
            audioSource_BGM.Volume = GlobalStaticVars.AudioVolume() * (ID == (int)ZombieType.IMA_SPH_1 ? SPHMusicGain : 1);
        // A headless zombie bleeds out whether or not the battle is paused.
        if (isOnBoard && board is { gameStart: true } && isDying && !isDied)
        {
            healthPoint -= BleedPerSecond * Time.FixedDeltaTime;
            InjuryStatusUpdate_Body(false);
        }
    }

    /// <summary>Health a headless zombie loses per second.</summary>
    public const float BleedPerSecond = 100;
    /// <summary>How much louder the gunner's own music plays than the sound volume.</summary>
    public const float SPHMusicGain = 2.5f;

    void Update_Time()
    {
        var dt = Time.DeltaTime;
        livingTime += dt;
        stiffnessTime = MathF.Max(stiffnessTime - dt, 0);
        snowbeast_impactCD = MathF.Max(snowbeast_impactCD - dt, 0);
    }

    /// <summary>Screen objects follow the zombie's move since the last frame step.</summary>
    void Update_PreviousPosition()
    {
        var position = Node.Position;
        var shadowOffset = (shadow?.Position.Y ?? position.Y) - position.Y;
        var dx = position.X - previousPosition.X;
        var dy = position.Y - previousPosition.Y;
        var dz = shadowOffset - previousPosition.Z;
        foreach (var ui in (ReadOnlySpan<Node?>)[UI_HP, UI_Elements, UI_Buff])
        {
            if (!ui.Exists()) continue;
            var p = ui.Position;
            ui.Position = new Vector3(p.X + dx, p.Y + dy + dz, position.Z);
        }
        previousPosition = new Vector3(position.X, position.Y, shadowOffset);
    }

    /// <summary>Lower zombies draw in front of higher ones.</summary>
    public void SetLayer()
    {
        sortingGroup ??= GetComponent<SortingGroup>() ?? Node.AddComponent<SortingGroup>();
        sortingGroup.SortingLayer = EntityLayer;
        sortingGroup.SortingOrder = -(int)(fY * 10);
    }

    /// <summary>The sorting layer of units.</summary>
    public const string EntityLayer = "Entity";

    public void BGMPasue() => audioSource_BGM?.Pause();

    public void BGMUnPasue() => audioSource_BGM?.UnPause();
}
