using Kelmo.Platform;

namespace Kelmo;

// The host's frame of its buffs: queued ones start, active ones run and test their end, removed ones end.
public partial class BuffManager
{
    /// <summary>Starts the queued buffs, runs the active ones, then ends those queued for removal. The
    /// queues are walked by index and emptied only once walked, so a buff that queues another (or
    /// itself) while this runs is handled, not lost.</summary>
    public void Update<T>(T? host) where T : class
    {
        for (var i = 0; i < buffs_toAdd.Count; i++)
        {
            var buff = buffs_toAdd[i];
            buffs.Add(buff);
            buff.Start(host, false);
        }
        buffs_toAdd.Clear();
        // Buffs added while the list is walked wait in their queue; the walk sees the list as it began.
        var count = buffs.Count;
        for (var i = 0; i < count && i < buffs.Count; i++) buffs[i].Update(host, false, this);
        for (var i = 0; i < buffs_toRemove.Count; i++)
        {
            var buff = buffs_toRemove[i];
            buffs.Remove(buff);
            buff.End(host, false);
        }
        buffs_toRemove.Clear();
    }
}

public partial class Buff
{
    /// <summary>Starts the buff and its children on a host: speed stats are pushed to the animator.</summary>
    public void Start<T>(T? host, bool child) where T : class
    {
        if (host is null) return;
        if (this is StatsIncreased stats) stats.Start_stats(host);
        foreach (var c in childBuffs) c.Start(host, true);
    }

    /// <summary>One frame of the buff: its drain or fade, its children, then the tests of its end.</summary>
    public void Update<T>(T? host, bool child, BuffManager buffManager) where T : class
    {
        if (this is Bleed bleed) bleed.Bleeding(host);
        if (this is Hide fade) fade.Updata_Hide();
        if (child) return;
        foreach (var c in childBuffs) c.Update(host, true, buffManager);

        // The first test that ends the buff queues it; it is not queued a second time in the same frame.
        if (original && !originalPlant.Exists() && !originalZombie.Exists() && !originalProjectile.Exists())
        {
            buffManager.RemoveBuff(this);
            return;
        }
        if (buffRange.rangeType != RangeType.Null && host is Zombie or Projectile)
        {
            if (!buffRange.TestInRange(host))
            {
                buffManager.RemoveBuff(this);
                return;
            }
            if (vfx.Exists()) vfx.Position = HostPosition(host, vfx.Position.Z);
        }
        if (buffType == BuffType.Routine)
        {
            duration -= Time.DeltaTime;
            if (duration <= 0) buffManager.RemoveBuff(this);
        }
        else if (buffType == BuffType.Skill && !(originalPlant.Exists() && originalPlant.skillOngoing))
            buffManager.RemoveBuff(this);
    }

    // The ground point a ranged buff's effect follows.
    static System.Numerics.Vector3 HostPosition<T>(T host, float z) => host switch
    {
        Zombie zombie => new(zombie.fX, zombie.fY, z),
        Projectile projectile => new(projectile.fX, projectile.fY, z),
        _ => new(0, 0, z),
    };
}

public partial class StatsIncreased
{
    /// <summary>Speeds the animator shows are pushed with the buff; other stats are read on demand.</summary>
    public void Start_stats<T>(T? host) where T : class => PushSpeeds(host);

    /// <summary>Speeds the animator shows are pushed again without the buff.</summary>
    public void End_stats<T>(T? host) where T : class => PushSpeeds(host);

    void PushSpeeds<T>(T? host) where T : class
    {
        switch (host)
        {
            case Zombie zombie when valueName == "As": zombie.ResetAttackSpeed(); break;
            case Zombie zombie when valueName == "Ms": zombie.ResetMoveSpeed(); break;
            case Plant plant when valueName == "As": plant.ResetAttackSpeed(); break;
        }
    }
}

public partial class Bleed
{
    /// <summary>Drains this frame's share of health on the battle's clock; the host's own rate does not slow it.</summary>
    public void Bleeding<T>(T? target) where T : class
    {
        var dt = Time.DeltaTime;
        switch (target)
        {
            case Zombie zombie: zombie.healthPoint -= PerSecond(zombie.maxHealthPoint) * dt; break;
            case Plant plant: plant.healthPoint -= PerSecond(plant.maxHealthPoint) * dt; break;
            case Device device: device.healthPoint -= PerSecond(device.maxHealthPoint) * dt; break;
        }
    }

    float PerSecond(float maxHealthPoint) => multi ? maxHealthPoint * value : value;
}
