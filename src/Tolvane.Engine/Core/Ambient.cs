namespace Tolvane.Engine;

/// <summary>The parts of the running world, imported statically everywhere so that code can say <c>Time.Delta</c>.</summary>
public static class Ambient
{
    public static AppState App => World.Current.App;
    public static InputState Input => World.Current.Input;
    public static PhysicsWorld Physics => World.Current.Physics;
    public static Dice Rand => World.Current.Rand;
    public static ResourceLibrary Resources => World.Current.Resources;
    public static SceneDirector Scenes => World.Current.Scenes;
    public static ScreenState Screen => World.Current.Screen;
    public static Clock Time => World.Current.Time;

    /// <inheritdoc cref="World.FindByTag"/>
    public static Node? FindByTag(string tag) => World.Current.FindByTag(tag);

    public static List<Node> FindAllByTag(string tag) => World.Current.FindAllByTag(tag);
}
