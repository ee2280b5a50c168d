/*
 * Registers the templates of the plant kinds and, beside them, a faint preview figure for each.
 * Register first calls the kinds' own Register methods, then adds preview builders from Fighters
 * and SimplePlant.Kinds, which both end in Preview. A new kind with its own class needs a call in
 * Register and a row in Fighters, as neither list is derived from the other.
 */
using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>Every plant kind's template and planting preview.</summary>
public static class PlantTemplates
{
    /// <summary>The folder of the planting previews.</summary>
    public const string PreviewFolder = "prefabs/PlantPreview/";
    /// <summary>A preview is the kind's figure, faint.</summary>
    public const float PreviewAlpha = 0.5f;

    /// <summary>The kinds with a fight of their own: picture file and parts.</summary>
    static readonly (PlantType Kind, string SpriteFile, P[] Parts)[] Fighters =
    [
        (PlantType.Peasniper, Peasniper.SpriteFile, Peasniper.Parts),
        (PlantType.Sunflower, Sunflower.SpriteFile, Sunflower.Parts),
        (PlantType.CherryBlaster, CherryBlaster.SpriteFile, CherryBlaster.Parts),
        (PlantType.Nutknight, Nutknight.SpriteFile, Nutknight.Parts),
        (PlantType.Potatomortar, Potatomortar.SpriteFile, Potatomortar.Parts),
        (PlantType.Snowpeawitch, Snowpeawitch.SpriteFile, Snowpeawitch.Parts),
        (PlantType.Chomperviking, Chomperviking.SpriteFile, Chomperviking.Parts),
        (PlantType.Repearbalester, Repearbalester.SpriteFile, Repearbalester.Parts),
        (PlantType.StarfruitSwordImmortal, StarfruitSwordImmortal.SpriteFile, StarfruitSwordImmortal.Parts),
    ];

    public static void Register()
    {
        Peasniper.Register();
        Sunflower.Register();
        CherryBlaster.Register();
        Nutknight.Register();
        Potatomortar.Register();
        Snowpeawitch.Register();
        Chomperviking.Register();
        Repearbalester.Register();
        StarfruitSwordImmortal.Register();
        SimplePlant.Register();
        // The puppet is built inside the lambda because Preview alters and returns the node it
        // gets, so each call needs a fresh one. The key ends in the enum name, as in
        // prefabs/PlantPreview/Nutknight.
        foreach (var (kind, file, parts) in Fighters)
            Templates.Register(PreviewFolder + kind, () => Preview(kind, Content.Puppet.Build(kind + "_preview", file, "UI", parts)));
        foreach (var kind in SimplePlant.Kinds)
            Templates.Register(PreviewFolder + kind.Type, () => Preview(kind.Type, SimplePlant.Puppet(kind, "UI")));
    }

    // The figure as it stands when planted, faint, marked with its kind.
    static Node Preview(PlantType kind, Node puppet)
    {
        // Alpha is set, not multiplied, so a part drawn at 0.2 would rise to 0.5; red, green and
        // blue stay as they were.
        foreach (var renderer in puppet.GetComponentsInChildren<SpriteRenderer>())
            renderer.Color = renderer.Color with { A = PreviewAlpha };
        puppet.AddComponent(new PlantPreview { plantPreviewType = kind, ID = (int)kind });
        return puppet;
    }
}
