namespace Kelmo;

// Ending every zombie at once when the battle is finished.
public partial class ZombieManager
{
    /// <summary>Hit points of the blow that finishes every zombie.</summary>
    public const float KillAllDamage = 1e8f;

    /// <summary>Strikes every living zombie with a real blow no armour stops; those that cannot be
    /// hit (the snow beast, invincible or hidden zombies, pole kinds in mid-jump) are left.</summary>
    public void KillAll()
    {
        // A snapshot, because zombies leave the list as they die.
        foreach (var zombie in zombieList.ToArray())
        {
            if (zombie is null || zombie.isDied) continue;
            var damage = new Damage
            {
                damagePoint = KillAllDamage,
                anti_air_able = true,
                anti_ground_able = true,
                anti_submarine_able = true,
                camp = Camp.none,
                damageAttribute = DamageAttribute.real,
            };
            zombie.TakeDamage(damage, null);
        }
    }
}
