using System.Reflection;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>Makes the links of a rich text clickable and lights the one under the pointer; the link
/// "jump0" opens the credits page.</summary>
public partial class TextLink : Component, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>The link that opens the credits.</summary>
    public const string CreditsLink = "jump0";

    /// <summary>The build setting that names the credits' address (the property CreditsAddress).</summary>
    public const string CreditsAddressKey = "CreditsAddress";

    /// <summary>The credits page shipped in the game data folder, opened when the build names no address.</summary>
    public const string CreditsPage = "credits.html";

    /// <summary>The rich text whose links are handled.</summary>
    public Text? linkText;
    /// <summary>The link under the pointer; -1 for none.</summary>
    public int linkIndex = -1;
    /// <summary>The link lit in the previous frame; -1 for none.</summary>
    public int lastLinkIndex = -1;
    /// <summary>A lit link's colour, and the colour it returns to.</summary>
    public Color hoverColor = Color.White, originalColor = Color.White;
    /// <summary>The pointer is over the text.</summary>
    public bool isHover;

    /// <summary>Where "jump0" leads: the address the build names, else the shipped credits page.</summary>
    public static string CreditsAddress()
    {
        foreach (var setting in typeof(TextLink).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>())
            if (setting.Key == CreditsAddressKey && !string.IsNullOrWhiteSpace(setting.Value)) return setting.Value;
        return new Uri(Path.GetFullPath(Path.Combine(Application.DataPath, CreditsPage))).AbsoluteUri;
    }

    protected override void OnFrame()
    {
        linkIndex = LinkUnderPointer();
        if (linkIndex < 0)
        {
            if (lastLinkIndex != -1) ResetLink(lastLinkIndex);
            lastLinkIndex = -1;
            return;
        }
        if (linkIndex == lastLinkIndex) return;
        SetLink(linkIndex);
        if (lastLinkIndex != -1) ResetLink(lastLinkIndex);
        lastLinkIndex = linkIndex;
    }

    int LinkUnderPointer()
    {
        if (!linkText.Exists() || !linkText.Node.ActiveInHierarchy || linkText.Layout() is not { } laid) return -1;
        var world = Camera.Main.ScreenToWorld(Platform.Input.MousePosition);
        var local = linkText.Node.InverseTransformPoint(new System.Numerics.Vector2(world.X, world.Y));
        return laid.LinkAt(linkText.ToLayout(local));
    }

    void SetLink(int index) => Paint(index, hoverColor);

    void ResetLink(int index) => Paint(index, originalColor);

    void Paint(int index, Color color)
    {
        if (!linkText.Exists()) return;
        (linkText.LinkColors ??= [])[index] = color;
    }

    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent e)
    {
        if (!linkText.Exists() || linkText.Layout() is not { } laid) return;
        linkIndex = linkText.LinkAt(e);
        if (linkIndex < 0) return;
        var id = laid.Links[linkIndex].Id;
        Log.Info("点击链接: " + id);
        if (id == CreditsLink) Jump0();
    }

    /// <inheritdoc/>
    public void OnPointerEnter(PointerEvent e) => isHover = true;

    /// <inheritdoc/>
    public void OnPointerExit(PointerEvent e) => isHover = false;

    /// <summary>Opens the credits in the system browser.</summary>
    public void Jump0() => Application.OpenURL(CreditsAddress());
}
