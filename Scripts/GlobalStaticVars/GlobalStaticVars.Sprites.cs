using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The named parts of an animated object.
public static partial class GlobalStaticVars
{
    /// <summary>The first part in the list with the name, or null.</summary>
    public static Node? GetAnimationSprite_Name(IReadOnlyList<Node?>? animationSprites, string spriteName)
    {
        if (animationSprites is null) return null;
        foreach (var part in animationSprites)
            if (part is not null && !part.IsDestroyed && part.Name == spriteName) return part;
        return null;
    }

    /// <summary>Shows the named part, when there is one.</summary>
    public static void AppearSprite(IReadOnlyList<Node?>? animationSprites, string name) =>
        GetAnimationSprite_Name(animationSprites, name)?.SetActive(true);

    /// <summary>Hides the named part, when there is one.</summary>
    public static void HideSprite(IReadOnlyList<Node?>? animationSprites, string name) =>
        GetAnimationSprite_Name(animationSprites, name)?.SetActive(false);

    /// <summary>Gives the named part another picture; false when the part or its renderer is missing.</summary>
    public static bool ChangeSprite(IReadOnlyList<Node?>? animationSprites, string name, Sprite? cSprite)
    {
        var renderer = GetAnimationSprite_Name(animationSprites, name)?.GetComponent<SpriteRenderer>();
        if (renderer is null) return false;
        renderer.Sprite = cSprite;
        return true;
    }

    /// <summary>The world position of the named part; zero when it is missing.</summary>
    public static Vector3 GetAnimationSpritePosition(IReadOnlyList<Node?>? animationSprites, string childName) =>
        GetAnimationSprite_Name(animationSprites, childName)?.Position ?? Vector3.Zero;

    /// <summary>Puts entry ID of a picture list on a renderer; logs and changes nothing when either is missing.</summary>
    public static void SetSpriteOverride(SpriteRenderer? spriteRenderer, IReadOnlyList<Sprite?> sprites, int ID)
    {
        if (spriteRenderer is null)
        {
            Log.Info("指定的轨道不存在贴图");
            return;
        }
        // A slot beyond the list is as missing as an empty one.
        if (ID < 0 || ID >= sprites.Count || sprites[ID] is not { } sprite)
        {
            Log.Info("指定的贴图列表中不存在第" + ID.ToString(System.Globalization.CultureInfo.InvariantCulture) + "号贴图");
            return;
        }
        spriteRenderer.Sprite = sprite;
    }
}
