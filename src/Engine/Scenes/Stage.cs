using Zorvan.Engine.Running;

namespace Zorvan.Engine.Scenes;

/// <summary>The loaded scenes. Every change waits for the end of the step.</summary>
public static class Stage
{
    /// <summary>From the bottom one up.</summary>
    public static IEnumerable<string> Loaded => Scenes.Loaded.Select(scene => scene.Name);

    /// <summary>The scene that the others were loaded on top of.</summary>
    public static string Current => Scenes.Roots[0] == Scenes.Kept ? "" : Scenes.Roots[0].Name;

    /// <summary>Drawn above every scene and every kept node, and never halted: the place of alerts and ads.</summary>
    public static Node Overlay => Scenes.Overlay;

    /// <summary>While set, everything outside the <see cref="Overlay"/> stands still, in real time too.</summary>
    public static bool IsHalted { get => Scenes.IsHalted; set => Scenes.IsHalted = value; }

    private static SceneList Scenes => Run.Current.Scenes;

    public static void Define(Scene scene) => Scenes.Define(scene);

    /// <summary>Replaces every loaded scene.</summary>
    public static void Load(string name) => Scenes.Replace(name, waitForArt: false);

    /// <summary>Replaces every loaded scene once the new one's art is ready; until then the old ones run on.</summary>
    public static void LoadAsync(string name) => Scenes.Replace(name, waitForArt: true);

    /// <summary>Does nothing when that scene is already loaded.</summary>
    public static void LoadOnTop(string name) => Scenes.AddOnTop(name);

    public static void Unload(string name) => Scenes.Unload(name);

    /// <summary>Moves a node out of its scene, above all scenes, where it lasts for the run.</summary>
    public static T Keep<T>(T node)
        where T : Node => Scenes.Keep(node);

    /// <summary>The first live node of that name.</summary>
    public static Node? Find(string name) => LiveNodes().FirstOrDefault(node => node.Name == name);

    /// <summary>The first enabled component of that type.</summary>
    public static T? Find<T>()
        where T : Component => Run.Current.Components.All.OfType<T>().FirstOrDefault();

    public static IEnumerable<Node> LiveNodes() => Scenes.Roots.SelectMany(root => root.Tree()).Where(node => node.IsLive);
}
