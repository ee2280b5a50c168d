namespace Kelmo.Content;

/// <summary>The zombie kinds with rules of their own, and the remains a burnt zombie leaves.</summary>
public static class ZombieKindTemplates
{
    public static void Register()
    {
        PoleTemplates.Register();
        SnowbeastTemplate.Register();
        LadderSaboteursTemplate.Register();
        NutTemplate.Register();
        SPHTemplate.Register();
        ArmedFlagTemplate.Register();
        CharredTemplate.Register();
    }
}
