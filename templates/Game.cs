using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>Registers every scene and object template of the game, and names the scene it opens on.</summary>
public static class Game
{
    /// <summary>The scene the executable opens on: it enters the first adventure level.</summary>
    public const string FirstScene = FirstLevelScene.Name;

    static bool registered;

    /// <summary>Registers the game's scenes and templates; safe to call again (a fresh engine keeps them).</summary>
    public static void Register()
    {
        if (registered) return;
        registered = true;
        TitleScene.Register();
        ProjectileTemplate.Register();
        ProjectTemplates.Register();
        ZombieTemplates.Register();
        Peasniper.Register();
        Sunflower.Register();
        BoardTemplates.Register();
        BoardScene.Register();
        FirstLevelScene.Register();
        CardTemplate.Register();
        PropTemplate.Register();
        CardBankTemplate.Register();
    }
}
