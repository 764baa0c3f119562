/*
 * Gathers a line for each box and sphere collider into one log, when the node starts or on a call
 * to TestVol.
 */
namespace Vireon;

/// <summary>Logs the sizes and volumes of the colliders on and below its node.</summary>
public sealed class DebugVol : Component
{
    public void TestVol()
    {
        var log = new LogWrap(LogCat.Vireon);
        // Written before the searches, so a node without colliders still gets its heading.
        log.AppendLineFormat("TestVol () on {0}:", Node.Name);
        foreach (var box in Node.FindAllBelow<BoxCollider>())
            log.AppendLineFormat(" Box collider size = {0:F3}, lossy scale = {1:F3}, vol = {2:F3}",
                box.Size, box.Node.WorldScale, Util.Vol(box));
        foreach (var sphere in Node.FindAllBelow<SphereCollider>())
            log.AppendLineFormat(" Sphere collider radius = {0:F3}, lossy scale = {1:F3}, vol = {2:F3}",
                sphere.Radius, sphere.Node.WorldScale, Util.Vol(sphere));
        // Must come last, after both loops have added their lines.
        log.Output();
    }

    protected override void OnStart() => TestVol();
}
