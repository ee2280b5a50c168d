using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The wave clock: long waits between waves, cut short once most of the last wave is dead, a
// banner before every tenth wave of a flag, and the finish mark after the final wave.
public partial class EnemyManager
{
    /// <summary>Seconds from the huge-wave banner to its flag wave.</summary>
    public const float FlagWaveDelay = 7.5f;
    /// <summary>Waiting time of the zombies that come with a flag wave or a ladder wave.</summary>
    public const float RowZombieWaitingTime = 0.02f;
    /// <summary>How much an outer armour counts towards a wave's health.</summary>
    public const float Armor2HealthShare = 0.2f;
    /// <summary>Share of a wave's health that may be left for the next wave to come early.</summary>
    public const float HealthTestShare = 0.5f;
    /// <summary>The wave index within a flag of its flag wave.</summary>
    public const int FlagWaveIndex = Enemy.WavesPerFlag - 1;
    /// <summary>From the first column beyond the map to where a row zombie starts.</summary>
    public static readonly Vector3 RowZombieOffset = new(57, 28, 0);

    /// <summary>Board clip slots the clock plays.</summary>
    public const int ClipAwooga = 0, ClipFinalWave = 2, ClipHugeWave = 3, ClipSiren = 8;

    /// <summary>Adventure level past which flag zombies may come armed.</summary>
    public const int ArmedFlagLevel = 10;
    /// <summary>Adventure level past which every flag zombie comes armed.</summary>
    public const int AllArmedFlagLevel = 15;
    /// <summary>The waypoint wait an imperial gunner keeps at the edge of the board.</summary>
    public const float SPHHoldTime = 999;

    /// <summary>Health of the wave sent last: reset when a wave is sent, raised by every zombie sent after.</summary>
    public float waveHealth;
    /// <summary>The result of the last health test.</summary>
    public float waveHealthRemainder;
    /// <summary>Seconds until the next health test.</summary>
    public float nextTestTime;
    /// <summary>Seconds until the announced flag wave.</summary>
    public float nextFlagWaveTime;
    /// <summary>The final wave has been sent.</summary>
    public bool finish;
    /// <summary>Seconds after a wave until its health is tested.</summary>
    public float testWavelength = 4;
    /// <summary>The shortest time between two waves when the test passes.</summary>
    public float shortWavelength = 6;
    /// <summary>The normal time between two waves.</summary>
    public float longWavelength = 30;
    /// <summary>Not read: the board's flag meter is used.</summary>
    public FlagMeter? flagMeter;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (board is { gameStart: true }) TimeUpdate();
    }

    /// <summary>Runs the clock for one frame of scaled time.</summary>
    public void TimeUpdate()
    {
        var dt = Time.DeltaTime;
        if (nextTestTime > 0 && !finish)
        {
            var before = nextTestTime;
            nextTestTime -= dt;
            if (nextTestTime <= 0)
            {
                nextTestTime = 0;
                if (nextWaveTime > shortWavelength - testWavelength)
                {
                    if (TextWaveHealth())
                    {
                        nextWaveTime = shortWavelength - testWavelength;
                        nextTestTime = testWavelength;
                    }
                    // A failed test tries again as soon as what was left of its wait has run out.
                    else nextTestTime = before;
                }
            }
        }

        if (nextFlagWaveTime > 0)
        {
            nextFlagWaveTime -= dt;
            if (nextFlagWaveTime > 0) return;
            DispatcheWave(CurrentWave());
            if (IsFinalWave())
            {
                ShowFinalWave();
                PlayBoardAudio(ClipFinalWave);
                PlayBoardAudio(ClipSiren);
                nextTestTime = 0;
                finish = true;
                return;
            }
            PlayBoardAudio(ClipSiren);
            theFlag++;
            theWave++;
            Rearm();
            return;
        }

        if (nextWaveTime <= 0 || finish) return;
        nextWaveTime -= dt;
        if (nextWaveTime > 0) return;
        nextWaveTime = 0;
        if (theWave == 0)
        {
            if (board?.flagMeter is { } meter && meter.Exists()) meter.Node.SetActive(true);
            PlayBoardAudio(ClipAwooga);
        }
        if (theWave % Enemy.WavesPerFlag == FlagWaveIndex)
        {
            nextFlagWaveTime = FlagWaveDelay;
            ShowHugeWave();
            PlayBoardAudio(ClipHugeWave);
            if (IsFinalWave()) nextTestTime = 0;
            return;
        }
        DispatcheWave(CurrentWave());
        if (IsFinalWave())
        {
            nextTestTime = 0;
            finish = true;
            return;
        }
        theWave++;
        Rearm();
    }

    bool IsFinalWave() => theWave + 1 == wavesNum;

    Wave? CurrentWave()
    {
        if (theFlag < 0 || theFlag >= flags.Count) return null;
        var waves = flags[theFlag].waves;
        var index = theWave % Enemy.WavesPerFlag;
        return index < waves.Count ? waves[index] : null;
    }

    // The next wait: twice as long before a flag wave's banner.
    void Rearm()
    {
        nextWaveTime = theWave % Enemy.WavesPerFlag == FlagWaveIndex ? 2 * longWavelength : longWavelength;
        nextTestTime = testWavelength;
    }

    float ScreenScale() => (board?.map?.cameraSize ?? BoardConfig.DefaultCameraSize) / BoardConfig.DefaultCameraSize;

    void ShowHugeWave()
    {
        if (ResourceManager.prefab_HugeWave is not { } banner) return;
        var node = banner.Instantiate();
        node.LocalScale *= ScreenScale();
    }

    void ShowFinalWave()
    {
        if (ParticlesManager.instance?.CreatNewParticle(ParticleState.FinalWave) is not { } effect) return;
        effect.Position = Vector3.Zero;
        effect.LocalScale *= ScreenScale();
    }

    /// <summary>The health test: what is left of the wave sent last, against its health (nothing may
    /// be left before a flag wave).</summary>
    public bool TextWaveHealth()
    {
        waveHealthRemainder = 0;
        foreach (var zombie in board?.zombieManager?.zombieList ?? [])
            if (zombie.Exists() && !zombie.isDied && zombie.wave + 1 == theWave) waveHealthRemainder += HealthOf(zombie);
        return theWave % Enemy.WavesPerFlag == FlagWaveIndex
            ? waveHealthRemainder <= 0
            : HealthTestShare * waveHealth >= waveHealthRemainder;
    }

    static float HealthOf(Zombie zombie) => zombie.healthPoint + zombie.armor1Point + Armor2HealthShare * zombie.armor2Point;

    /// <summary>Sends a whole wave, with a flag zombie per spawn row for a flag wave.</summary>
    public void DispatcheWave(Wave? wave)
    {
        waveHealth = 0;
        if (board?.flagMeter is { } meter && meter.Exists()) meter.UpdateMeter(theFlag, theWave);
        if (wave is null) return;
        foreach (var enemy in wave.enemies) DispatcheZombie(enemy);
        if (!wave.isFlagWave) return;
        var adventureLevel = CurrentProfile()?.adventureLevel ?? 0;
        foreach (var row in SpawnRows())
        {
            var armed = adventureLevel > ArmedFlagLevel && (adventureLevel > AllArmedFlagLevel || row % 2 == 0);
            SendRowZombie(armed ? ZombieType.ArmedFlag : ZombieType.Flag, MapX(), row);
        }
    }

    /// <summary>Sends one planned enemy; null when its kind has no template.</summary>
    public Zombie? DispatcheZombie(Enemy theEnemy)
    {
        var zombie = board?.zombieManager?.CreateNewZombie(theEnemy.id);
        if (zombie is null) return null;
        zombie.TeleportTo(theEnemy.position, 0, false);
        zombie.gridY = theEnemy.row;
        zombie.waitingTime = theEnemy.waitingTime;
        zombie.prePath = theEnemy.ClonePath();
        zombie.wave = theWave;
        waveHealth += HealthOf(zombie);
        MarkMet(theEnemy.id);
        return zombie;
    }

    partial void SendAtOnce(Enemy theEnemy) => DispatcheZombie(theEnemy);

    /// <summary>The ladder event's wave: a ladder saboteur from every spawn row.</summary>
    public void DispatcheLadderWave()
    {
        foreach (var row in SpawnRows()) SendRowZombie(ZombieType.LadderSaboteurs, MapX(), row);
    }

    /// <summary>The ladder event's gunners: one from every spawn row, lower rows further right, each
    /// holding at the edge of the board first.</summary>
    public void DispatcheSPHWave()
    {
        foreach (var row in SpawnRows())
        {
            var zombie = SendRowZombie(ZombieType.IMA_SPH_1, MapX() + row + 1, row);
            zombie?.prePath.Insert(0, new EnemyPath(MapX() - 1, row, SPHHoldTime, board?.boardConfig));
        }
    }

    Zombie? SendRowZombie(ZombieType kind, int column, int row)
    {
        var enemy = new Enemy
        {
            id = (int)kind,
            row = row,
            gridX = column,
            waitingTime = RowZombieWaitingTime,
            position = (board?.boardConfig?.GetGridPosition(column, row) ?? Vector3.Zero) + RowZombieOffset,
        };
        return DispatcheZombie(enemy);
    }

    int MapX() => board?.map?.GetMapX() ?? BoardConfig.DefaultMapX;

    /// <summary>The lane kind whose rows the ladder event sends its zombies on.</summary>
    public const int SpawnLane = 1;

    IEnumerable<int> SpawnRows()
    {
        var rows = board?.map?.rows ?? [];
        for (var row = 0; row < rows.Count; row++)
            if (rows[row].EnemyType == SpawnLane) yield return row;
    }

    static Save? CurrentProfile() => GlobalStaticVars.gKelmoApp.savesManager?.playerSave;

    static void MarkMet(int id)
    {
        if (CurrentProfile()?.almanac_ZombieLock is { } met && id >= 0 && id < met.Length) met[id] = true;
    }

    /// <summary>Changes the timers: 0 re-arms for the current wave, 1 brings the next wave as if the
    /// health test had passed, 2 brings it at once; any other value does nothing.</summary>
    public void FlushedWavelenth(int type)
    {
        switch (type)
        {
            case 0:
                Rearm();
                break;
            case 1:
                if (nextWaveTime > shortWavelength - testWavelength)
                {
                    nextWaveTime = shortWavelength - testWavelength;
                    nextTestTime = testWavelength;
                }
                break;
            case 2:
                if (!finish) nextWaveTime = RowZombieWaitingTime;
                break;
        }
    }

    /// <summary>Plays a board clip once at the camera at the sound volume, when the clip exists.</summary>
    public void PlayBoardAudio(int ID)
    {
        if (ID >= 0 && ID < ResourceManager.boardClips.Count) GlobalStaticVars.CreateAudioAtPoint(ResourceManager.boardClips[ID]);
    }
}
