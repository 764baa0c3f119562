namespace Vireon;

/// <summary>The base of a component that exists once. A second one is an error and takes its node with it.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The instance. It may since have been destroyed; see <see cref="IsInit"/>.</summary>
    public static T? I { get; private set; }

    public static bool IsInit => I.IsAlive();

    public bool PersistOnLoad { get; init; } = true;

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate()
    {
        if (IsInit)
        {
            LogWrap.LogErrorFormat(
                "Cannot create a second instance of singleton class '{0}' on '{1}' - it will be destroyed",
                typeof(T).FullName, Node.Name);
            Node.Destroy();
            return;
        }

        I = (T)this;
        if (PersistOnLoad) Node.Add<DontDestroy>();
    }
}

/// <summary>Keeps its node alive across scene loads, for which it has to move to the root.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreate()
    {
        Node.SetParent(null, keepWorldPose: true);
        Node.SurvivesSceneLoads = true;
    }
}
