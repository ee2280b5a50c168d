namespace Kelmo.Platform;

// The material values an image answers to, by the names sprites use.
public sealed partial class Image
{
    /// <summary>The material's brightness ("_Brightness", "_Exposure"): multiplies the colour channels.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>Sets a material value by its name; unknown names are ignored.</summary>
    public void SetFloat(string property, float value)
    {
        if (property is "_Brightness" or "_Exposure") Brightness = value;
    }

    /// <summary>Reads a material value by its name; unknown names read 0.</summary>
    public float GetFloat(string property) => property is "_Brightness" or "_Exposure" ? Brightness : 0;
}
