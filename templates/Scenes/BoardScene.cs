using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The battle's scene: the camera and the start-up object that builds the rest.</summary>
public static class BoardScene
{
    internal static void Register() => Scenes.Register(GlobalStaticVars.BoardScene, Build);

    static void Build()
    {
        new Node("Main Camera").AddComponent<Camera>();
        new Node("BoardStart").AddComponent<BoardStart>();
    }
}
