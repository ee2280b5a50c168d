using Kelmo.Platform;

namespace Kelmo;

// The skill button: the player fires the shown plant's skill by hand.
public partial class Plant_DetaiPage
{
    /// <summary>Fires the shown plant's skill when it is not running and a layer is stored; an aimed
    /// skill first hands the pointer its crosshair. The page folds, keeping the range shown while aiming.</summary>
    public void Trigger_PlantSkill()
    {
        if (!plant.Exists() || plant.skillOngoing || plant.skill.chargedLayer <= 0) return;
        Log.Info("触发技能");
        var aiming = plant.TryUseSkills();
        if (plant.board.Exists()) plant.board.Fold_DetailPage(!aiming, true);
    }
}
