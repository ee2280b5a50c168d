using System.Numerics;
using Kelmo.Content;
using Kelmo.Platform;

namespace Kelmo.Tools;

/// <summary>The plants: every kind standing in its place, and filmstrips of the fighters' clips.</summary>
static class PlantGallery
{
    /// <summary>The clips worth seeing frame by frame, a row each: kind, state and its length.</summary>
    public static readonly (PlantType Kind, string State, float Seconds)[][] Sheets =
    [
        [
            (PlantType.Peasniper, "Shoot", Peasniper.ShotSeconds),
            (PlantType.CherryBlaster, "Fuse", CherryBlaster.FuseSeconds),
            (PlantType.Nutknight, "Bash", Nutknight.BashSeconds),
            (PlantType.Potatomortar, "Rise", Potatomortar.RiseSeconds),
            (PlantType.Potatomortar, "Shoot", Potatomortar.ShootSeconds),
        ],
        [
            (PlantType.Snowpeawitch, "Talent", Snowpeawitch.TalentSeconds),
            (PlantType.Chomperviking, "Bite", Chomperviking.BiteSeconds),
            (PlantType.Chomperviking, "Devour", Chomperviking.DevourSeconds),
            (PlantType.Repearbalester, "Reload", Repearbalester.ReloadSeconds),
            (PlantType.StarfruitSwordImmortal, "Skill", StarfruitSwordImmortal.SkillSeconds),
        ],
    ];

    const int Poses = 8;

    /// <summary>All fifty kinds, ten to a row, in their idle.</summary>
    public static void AllKinds()
    {
        foreach (var kind in Enum.GetValues<PlantType>())
        {
            if (kind == PlantType.Null) continue;
            var id = (int)kind;
            Held(kind, "Idle", id % 7 / 7f, new Vector3(-700 + id % 10 * 155, 300 - id / 10 * 160, 0), 0.8f);
        }
    }

    /// <summary>One sheet of filmstrips.</summary>
    public static void Filmstrips(int sheet)
    {
        var rows = Sheets[sheet];
        for (var row = 0; row < rows.Length; row++)
            for (var i = 0; i < Poses; i++)
                Held(rows[row].Kind, rows[row].State, i / (Poses - 1f) * 0.999f, new Vector3(-700 + i * 195, 300 - row * 170, 0), 0.85f);
    }

    // A plant held at one moment of one clip, doing nothing else.
    static void Held(PlantType kind, string state, float normalised, Vector3 at, float scale)
    {
        var plant = Templates.Instantiate(ResourceManager.GetPlantPrefabPath((int)kind), at).Require<Plant>();
        plant.active = false;
        plant.Node.LocalScale = new Vector2(scale);
        plant.animator!.Play(state, 0, normalised);
        plant.animator.Speed = 0;
    }
}
