using Kelmo.Platform;

namespace Kelmo;

// What the zombie's life needs of its hits, armour and bite: the body stages that end in death, the
// armour falling, the bite of the plant in front, and a hit of real damage.
public partial class Zombie
{
    /// <summary>Animator parameter of the bite.</summary>
    public const string IsAttackingKey = "isAttacking";
    static readonly int IsAttackingId = Animator.ParameterId(IsAttackingKey);
    /// <summary>The least share of a bite that plant armour lets through.</summary>
    public const float MinimumBiteShare = 0.05f;
    /// <summary>Ice points per second of its own time an ice-cube zombie puts into what it bites.</summary>
    public const float IceCubeBiteIce = 1000;
    /// <summary>The plant state in which a mortar cannot be bitten.</summary>
    const int BuriedMortarState = 2;
    /// <summary>Sprite slots of the torn arm and the torn flag, and the clip slot of the falling arm.</summary>
    const int TornArmSprite = 12, TornFlagSprite = 13, ArmClip = 33;

    bool ChangeToSlot(string part, int slot)
    {
        var renderer = GlobalStaticVars.GetAnimationSprite_Name(animationSprites, part)?.GetComponent<SpriteRenderer>();
        if (renderer is null) return false;
        GlobalStaticVars.SetSpriteOverride(renderer, ResourceManager.zombieSprites, slot);
        return true;
    }

    static void PlaceEffect(ParticleState effect, System.Numerics.Vector3 at)
    {
        if (ParticlesManager.instance?.CreatNewParticle(effect) is { } node) node.Position = at;
    }

    /// <summary>Bites the plant in front, in its row, that its bite box reaches.</summary>
    public void Update_Attack()
    {
        if (IsPoleZombie() && poleZombie_pole) return;
        if (Kind is ZombieType.Snowbeast or ZombieType.IMA_SPH_1 or ZombieType.ImperialVanguardHarbinger) return;
        var target = TrySeekTragetPlant();
        if (target is not null && isEat) Update_Eat(target);
        else
        {
            if (target is null && isEat) TranFromAttack();
            if (target is not null && !isEat) TranToAttack(target);
        }
        targetPlant = target;
    }

    /// <summary>The first plant of the board, in planting order, that the bite box reaches in this row.</summary>
    public Plant? TrySeekTragetPlant()
    {
        if (Kind == ZombieType.Snowbeast || board?.plantManager is not { } plants) return null;
        foreach (var plant in plants.plants)
        {
            if (!plant.Exists() || (plant.ID == (int)PlantType.Potatomortar && plant.state == BuriedMortarState)) continue;
            if (plant.blockable && plant.GridY == gridY && RectXTest(plant.fX, plant.fW, fX + (aLX + aRX) / 2, aRX - aLX)) return plant;
        }
        return null;
    }

    public static bool RectXTest(float x1, float w1, float x2, float w2) => MathF.Abs(x1 - x2) < (w1 + w2) / 2;

    void SwitchBlock(Plant plant)
    {
        if (targetPlant == plant) return;
        if (targetPlant.Exists()) targetPlant.BlockZombie(this, false);
        plant.BlockZombie(this, true);
    }

    public void Update_Eat(Plant plant)
    {
        SwitchBlock(plant);
        var dt = Time.DeltaTime;
        plant.healthPoint -= DamagePoint_Eat(plant) * dt * GetAS() * updateRate;
        if (armor1Type == Armor1Type.iceCube)
            plant.elementManager.ToEffect(new Element(ElementType.fire_ice, dt * IceCubeBiteIce * updateRate, null, true));
        plant.beEaten = true;
    }

    public void TranToAttack(Plant plant)
    {
        SwitchBlock(plant);
        animator?.SetBool(IsAttackingId, true);
        ResetAttackSpeed();
        isEat = true;
        rSpeed = default;
    }

    public void TranFromAttack()
    {
        if (targetPlant.Exists()) targetPlant.BlockZombie(this, false);
        animator?.SetBool(IsAttackingId, false);
        SetrSpeed(GetMoveDirection());
        ResetMoveSpeed();
        isEat = false;
    }

    /// <summary>Bite points per second. Armour is a percentage and never blocks a whole bite.</summary>
    public float DamagePoint_Eat(Plant plant) => MathF.Max(GetATK() * (1 - plant.GetARM() / 100), GetATK() * MinimumBiteShare);

}
