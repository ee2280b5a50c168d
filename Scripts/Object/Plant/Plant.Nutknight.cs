using Kelmo.Platform;

namespace Kelmo;

// The Nutknight wears down in three stages, and a promoted one calls the zombies around it to itself.
public partial class Plant
{
    /// <summary>Its parts that wear, and the plant sprite each shows in stages 0, 1 and 2.</summary>
    public static readonly (string Part, PlantSprite[] Stages)[] NutknightWear =
    [
        ("KnightWallnut_body", [PlantSprite.KnightWallnut_body, PlantSprite.KnightWallnut_body, PlantSprite.KnightWallnut_body2]),
        ("KnightWallnut_cedun", [PlantSprite.KnightWallnut_cedun1_1, PlantSprite.KnightWallnut_cedun1_2, PlantSprite.KnightWallnut_cedun1_3]),
        ("KnightWallnut_dunpai", [PlantSprite.KnightWallnut_dunpai1_1, PlantSprite.KnightWallnut_dunpai1_2, PlantSprite.KnightWallnut_dunpai1_3]),
        ("KnightWallnut_pifeng1", [PlantSprite.KnightWallnut_pifeng1_1, PlantSprite.KnightWallnut_pifeng1_1, PlantSprite.KnightWallnut_pifeng1_2]),
        ("KnightWallnut_pifeng2", [PlantSprite.KnightWallnut_pifeng2_1, PlantSprite.KnightWallnut_pifeng2_1, PlantSprite.KnightWallnut_pifeng2_2]),
        ("KnightWallnut_pifeng3", [PlantSprite.KnightWallnut_pifeng3_1, PlantSprite.KnightWallnut_pifeng3_1, PlantSprite.KnightWallnut_pifeng3_2]),
        ("KnightWallnut_toukui1", [PlantSprite.KnightWallnut_toukui1_1, PlantSprite.KnightWallnut_toukui1_1, PlantSprite.KnightWallnut_toukui1_2]),
        ("KnightWallnut_toukui2", [PlantSprite.KnightWallnut_toukui2_1, PlantSprite.KnightWallnut_toukui2_2, PlantSprite.KnightWallnut_toukui2_3]),
    ];

    /// <summary>How far the taunt reaches: columns ahead of the knight, and rows either side.</summary>
    public const int TauntColumnsAhead = 2, TauntRows = 1;
    /// <summary>A taunted zombie sets off almost at once.</summary>
    public const float TauntWaitingTime = 0.01f;
    const int NutknightStage = 0;

    /// <summary>The wear stage its health puts it in: 0 above two thirds, 1 down to one third, 2 below.</summary>
    public int NutknightStageOf() => 2 - Math.Clamp((int)MathF.Floor(healthPoint / (maxHealthPoint / 3)), 0, 2);

    /// <summary>Shows the stage of wear its health has reached, when that changed.</summary>
    public void PC_Nutknight()
    {
        var stage = NutknightStageOf();
        if (stage == GetParameter_int(NutknightStage)) return;
        SettParameter_int(NutknightStage, stage);
        foreach (var (part, stages) in NutknightWear)
            GlobalStaticVars.ChangeSprite(animationSprites, part, SpriteAt(stages[stage]));
    }

    static Sprite? SpriteAt(PlantSprite slot) =>
        (int)slot < ResourceManager.plantSprites.Count ? ResourceManager.plantSprites[(int)slot] : null;

    /// <summary>A promoted knight's challenge: the zombies just ahead of it turn and walk to it.</summary>
    public void PC_NutknightTaunt()
    {
        if (board?.boardConfig is not { } config) return;
        CreateEffectAt(ParticleState.KnightDeclared, config.GetGridCenterPosition(GridX + 1, GridY));
        foreach (var zombie in board.zombieManager?.zombieList ?? [])
        {
            if (!zombie.Exists() || !zombie.CanAttacked() || zombie.Immune_guidance()) continue;
            if (zombie.gridX < GridX || zombie.gridX > GridX + TauntColumnsAhead || Math.Abs(zombie.gridY - GridY) > TauntRows) continue;
            zombie.InsertPassNode_front(new EnemyPath(GridX, GridY, zombie.waitingTime, config) { plant = this, original = true });
            zombie.waitingTime = TauntWaitingTime;
            zombie.Path_Finding();
        }
    }

    /// <summary>The planting taunt once more.</summary>
    public void Planting_Talent() => PC_NutknightTaunt();
}
