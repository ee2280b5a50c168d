using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// How points reach a gauge, how it bursts and thaws, how it decays and how it tints its host.
public partial class ElementManager
{
    /// <summary>Points a gauge loses per second on its way back to 0.</summary>
    public const float DecayPerSecond = 100;
    /// <summary>Share of its points a unit with resistance 100 still takes, per point of resistance.</summary>
    const float ResistanceShare = 0.01f;
    /// <summary>Ice points per step of tint.</summary>
    const float TintStepPoints = 1000;
    const float TintStep = 0.05f;

    /// <summary>The key of the board entry that makes ice bursts strip all of a plant's defence.</summary>
    public const string IceEntryKey = "ice";

    /// <summary>One frame: the queued points arrive in order, every gauge decays, every bar is redrawn.</summary>
    public void Update()
    {
        for (var i = 0; i < elements_toEffect.Count; i++) Effect(elements_toEffect[i]);
        elements_toEffect.Clear();
        foreach (var element in elements)
            element.Decay(plant is { } p ? p.GetElementPreference(element.type) : 0);
        foreach (var element in elements)
            element.UIController?.UpdateUI(element);
    }

    /// <summary>Applies incoming points to the gauge of their type, cut by the host's resistance. A
    /// bursting gauge takes nothing.</summary>
    public void Effect(Element element)
    {
        var resistance = plant?.GetER() ?? zombie?.GetER() ?? 0;
        if (GetElement(element.type) is not { } gauge || gauge.burstTime > 0) return;
        var before = MathF.Sign(gauge.point);
        gauge.point += element.point * (1 - ResistanceShare * resistance);
        var after = MathF.Sign(gauge.point);
        if (before != 0 && after != 0 && before != after)
        {
            if (element.shuttle_able) gauge.Shuttle();
            else gauge.point = 0;
        }
        if (MathF.Abs(gauge.point) >= Element.BurstPoint) gauge.Burst();
    }

    /// <summary>Extra decay (signed points per second) for the gauge's next decay step.</summary>
    public void EffectDecay(ElementType elementType, float decaySpeed)
    {
        if (GetElement(elementType) is { } gauge) gauge.decaySpeedE += decaySpeed;
    }

    /// <summary>The tint the ice gauge gives the host's sprites: bluer for every started thousand points.
    /// Fire, an empty gauge, the snow witch and the ice-proof viking stay white.</summary>
    public Color GetElementColor()
    {
        var point = GetElement(ElementType.fire_ice)?.point ?? 0;
        if (point <= 0) return Color.White;
        var t = Math.Clamp(MathF.Ceiling(point / TintStepPoints) * TintStep, 0, 1);
        if (zombie is not null) return new Color(0.5f - 0.5f * t, 0.8f - 0.8f * t, 1, 1);
        if (plant is { } p && p.GetElementPreference(ElementType.fire_ice) != Plant.IceSide && p.ID != (int)PlantType.Chomperviking)
            return new Color(0.2f + 0.1f * t, 0.88f - 0.58f * t, 1, 1);
        return Color.White;
    }

    /// <summary>The active board entry that changes bursts on this side: the ice entry for ice, else
    /// one with an empty key; null when the battle has none.</summary>
    public static BoardEntry? GetEffectBoardEntry(ElementType elementType, int sign)
    {
        var key = elementType == ElementType.fire_ice && sign >= 1 ? IceEntryKey : "";
        return boardEntries.Find(entry => entry is not null && entry.key == key);
    }
}

public partial class Element
{
    /// <summary>Seconds a burst lasts.</summary>
    public const float BurstSeconds = 10;
    /// <summary>Points a gauge keeps once a burst ends, by host.</summary>
    public const float ResidualPoint = 6000, BossResidualPoint = 3000, EliteResidualPoint = 4500;

    /// <summary>The name the frozen-over buff carries on plants and zombies alike.</summary>
    public const string IceBurstBuff = "ice_decreaseDEF";
    /// <summary>What a frozen plant gains and loses: armour of the ice, defence of the numb.</summary>
    public const float IcePlantArmour = 20, IcePlantDefence = -0.5f, IceEntryPlantDefence = -1;
    /// <summary>What a frozen zombie loses: the toughness of its armour and half its defence.</summary>
    public const float IceZombieToughness = -15, IceZombieDefence = -0.5f;

    /// <summary>The shell over a frozen unit: its sprite slot, how far above the unit's body it sits, its size.</summary>
    public const int PlantShellSprite = (int)VfxSprite.IceCube_Large, ZombieShellSprite = (int)VfxSprite.icetrap;
    public const float PlantShellRise = 30, ZombieShellRise = 8;
    public const float PlantShellScale = 1, ZombieShellScale = 1;
    /// <summary>The shell lets the frozen unit show through.</summary>
    public static readonly Color ShellColor = new(1, 1, 1, 0.75f);

    /// <summary>The side points were going on, and a gauge passing 0 changes it.</summary>
    public void Shuttle() => Log.Info("发生元素穿梭");

    /// <summary>The gauge bursts: its host freezes for ten seconds under a shell and is weakened, or
    /// a plant that likes this side grows a level.</summary>
    public void Burst()
    {
        var sign = MathF.Sign(point);
        burstTime = BurstSeconds;
        point = sign * BurstPoint;
        if (manager?.plant is { } plant)
        {
            if (sign == plant.GetElementPreference(type))
            {
                plant.ElementLevelUp(type, sign);
                return;
            }
            if (type != ElementType.fire_ice) return;
            if (!burstVFX.Exists())
                burstVFX = NewShell(PlantShellSprite, PlantShellScale, plant.Node, plant.fZ + PlantShellRise, plant.animationGroup);
            var weakened = new StatsIncreased("Arm", IcePlantArmour, false) { name = IceBurstBuff, buffType = BuffType.Routine, duration = BurstSeconds };
            var defence = ElementManager.GetEffectBoardEntry(ElementType.fire_ice, 1) is not null ? IceEntryPlantDefence : IcePlantDefence;
            weakened.childBuffs.Add(new StatsIncreased("Def", defence, true) { originalPlant = plant });
            plant.buffManager.AddBuff(weakened);
        }
        else if (manager?.zombie is { } zombie && type == ElementType.fire_ice)
        {
            if (!burstVFX.Exists())
                burstVFX = NewShell(ZombieShellSprite, ZombieShellScale, zombie.Node, zombie.fZ + ZombieShellRise, zombie.Node);
            var weakened = new StatsIncreased("Tou", IceZombieToughness, false) { name = IceBurstBuff, buffType = BuffType.Routine, duration = BurstSeconds };
            weakened.childBuffs.Add(new StatsIncreased("Def", IceZombieDefence, true) { originalZombie = zombie });
            zombie.buffManager.AddBuff(weakened);
        }
    }

    /// <summary>The burst is over: the shell goes and the gauge starts again from what the ice leaves.</summary>
    public void BurstEnd()
    {
        burstTime = 0;
        var residual = ResidualPoint;
        if (manager?.plant is { } plant && plant.GetElementPreference(type) == Plant.IceSide) residual = 0;
        if (manager?.zombie is { } zombie)
        {
            if (zombie.isBoss) residual = BossResidualPoint;
            if (zombie.isElite) residual = EliteResidualPoint;
        }
        // A gauge thaws on the side it burst on.
        point = point < 0 ? -residual : residual;
        if (burstVFX.Exists()) burstVFX.Destroy();
        burstVFX = null;
        UIController?.UpdateUI(this);
    }

    /// <summary>One frame of decay toward 0 on the battle's clock (the host's own rate does not slow
    /// it). A bursting gauge counts its burst down instead; the preferred side keeps its points.</summary>
    public void Decay(int preference)
    {
        var dt = Time.DeltaTime;
        if (burstTime > 0)
        {
            burstTime -= dt;
            if (burstTime <= 0) BurstEnd();
            return;
        }
        if (point == 0 || (preference == 1 && point > 0) || (preference == -1 && point < 0)) return;
        var s = MathF.Sign(point);
        var rate = -ElementManager.DecayPerSecond * s;
        if (MathF.Sign(decaySpeedE) == -s) rate += decaySpeedE;
        point += dt * rate;
        if (MathF.Sign(point) != s) point = 0;
        decaySpeedE = 0;
    }

    // The shell hangs where the burst puts it, above the unit's body; its picture, drawn from the
    // ground point like every unit picture, is lowered by as much so it stands on the ground.
    static Node? NewShell(int slot, float scale, Node? unit, float rise, Node? parent)
    {
        if (unit is null) return null;
        var shell = new Node("ice_burst");
        var picture = new Node("ice") { LocalPosition = new Vector3(0, -rise, 0), LocalScale = new Vector2(scale) };
        picture.SetParent(shell);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.SortingLayer = "Particles";
        renderer.Color = ShellColor;
        renderer.Sprite = slot < ResourceManager.vfxSprites.Count ? ResourceManager.vfxSprites[slot] : null;
        var p = unit.Position;
        shell.Position = new Vector3(p.X, p.Y + rise, p.Z);
        if (parent is not null) shell.SetParent(parent, keepWorld: true);
        return shell;
    }
}
