using Kelmo.Platform;

namespace Kelmo;

// The plant's life on the board: what it takes from its template, and its frame and fixed steps.
public partial class Plant
{
    /// <summary>Ice points per second that the weather of a cold scenery brings, by scenery.</summary>
    public static float SenarioColdPerSecond(SenarioState scenery) => scenery switch
    {
        SenarioState.Night => 25,
        SenarioState.Snowfield => 125,
        SenarioState.DarkSnowfield => 150,
        _ => 0,
    };

    /// <summary>Zombie clip played when a bitten plant dies.</summary>
    public const int EatenToDeathClip = 24;

    protected override void OnCreate()
    {
        animator = animationGroup?.GetComponent<Animator>();
        animationSprites.Clear();
        if (ani_aniPart is { } part) CollectSprites(part);
    }

    // Depth first, the part itself before its children.
    void CollectSprites(Node node)
    {
        if (node.GetComponent<SpriteRenderer>() is not null) animationSprites.Add(node);
        foreach (var child in node.Children) CollectSprites(child);
    }

    protected override void OnFirstFrame()
    {
        produce_Brightness = 1;
        flash_Brightness = 1;
        if (board is not null) plantManager = board.plantManager;
        elementManager.CreateNewElements(this);
        foreach (var element in elementManager.elements)
            foreach (var controller in elementUIControllers)
                if (controller.type == element.type) element.UIController = controller;
        Start_Characteristic();
    }

    protected override void OnFrame()
    {
        SetUpdateRate();
        Update_Brightness();
        if (!active) return;
        RefreshGroundPoint();
        var dt = Time.DeltaTime;
        if (isOnField && board is { } b && b.BoardRuntime() && !b.isFinished)
        {
            livingTime += dt * updateRate;
            if (!isSleep)
            {
                hpUIController?.Update_HPUI();
                Update_PlantFight();
                UpdateElements();
            }
        }
        if (DieTest())
        {
            if (beEaten) GlobalStaticVars.CreateAudioAtPoint(ClipAt(ResourceManager.zombieClips, EatenToDeathClip));
            if (ID == (int)PlantType.Potatomortar && state == 0) PC_PotatoBoom();
            else PlantDie();
        }
        beEaten = false;
    }

    /// <summary>The fight step: block, characteristic, skill, attack, buffs, then the scenery's cold.</summary>
    public void Update_PlantFight()
    {
        Update_Block();
        Update_Characteristic();
        Update_Skill();
        Update_Attack();
        UpdateBuffs();
        Update_SenarioState();
    }

    /// <summary>Lets go of zombies that are gone or disabled.</summary>
    public void Update_Block()
    {
        for (var i = blockZombies.Count - 1; i >= 0; i--)
        {
            var zombie = blockZombies[i];
            if (!zombie.Exists()) blockZombies.RemoveAt(i);
            else if (zombie.IsDisabled()) BlockZombie(zombie, false);
        }
    }

    /// <summary>Holds a zombie back, or lets one (or none) go.</summary>
    public void BlockZombie(Zombie? zombie, bool block)
    {
        if (block && zombie is not null)
        {
            if (!blockZombies.Contains(zombie)) blockZombies.Add(zombie);
            animator?.SetBool(BlockKey, true);
            return;
        }
        if (zombie is not null) blockZombies.Remove(zombie);
        if (blockZombies.Count == 0) animator?.SetBool(BlockKey, false);
    }

    /// <summary>A cold scenery chills every standing plant a little each frame, on the battle's clock
    /// but not slowed by the plant's own rate (a zero is still queued).</summary>
    public void Update_SenarioState()
    {
        if (board?.boardConfig is null || board.map is not { } map) return;
        var points = SenarioColdPerSecond(map.senarioState) * Time.DeltaTime;
        elementManager.ToEffect(new Element(ElementType.fire_ice, points, null, true));
    }

    protected override void OnFixedStep()
    {
        if (board is not null) Update_Color();
        if (active && isOnField && board is { gameStart: true, gamePause: false } && !isSleep
            && ID == (int)PlantType.CherryBlaster && state == 1)
            Dithering_Animation(CherryBlasterJitter);
    }

    /// <summary>The jitter of a lit fuse, in world units.</summary>
    public const float CherryBlasterJitter = 2;

    void RefreshGroundPoint()
    {
        if (shadow is null) return;
        var p = shadow.Position;
        fX = p.X;
        fY = p.Y;
    }

    static AudioClip? ClipAt(List<AudioClip?> clips, int slot) => slot < clips.Count ? clips[slot] : null;
}
