using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>Registers every scene and object template of the game, and names the scene it opens on.</summary>
public static class Game
{
    /// <summary>The scene the executable opens on: the main menu.</summary>
    public const string FirstScene = Window_Q.MainMenuScene;

    /// <summary>Registers the game's scenes and templates. Registering again puts back any that were
    /// replaced or forgotten (tests empty the registry), and costs only a few table writes.</summary>
    public static void Register()
    {
        TitleScene.Register();
        ProjectileTemplate.Register();
        Effects.Register();
        ProjectTemplates.Register();
        ZombieTemplates.Register();
        PlantTemplates.Register();
        DeviceTemplates.Register();
        ZombieKindTemplates.Register();
        ArmyTemplates.Register();
        HarbingerTemplate.Register();
        BoardTemplates.Register();
        BoardScene.Register();
        SkillCrosshairs.Register();
        CardTemplate.Register();
        PropTemplate.Register();
        CardBankTemplate.Register();
        WindowTemplates.Register();
        PrepareTemplates.Register();
        SettlementTemplate.Register();
        MainMenuTemplate.Register();
        MainMenuScene.Register();
        HudTemplates.Register();
        AlmanacTemplate.Register();
        PlantPageTemplate.Register();
        AdministratorTemplate.Register();
        LevelPanelTemplate.Register();
    }
}
