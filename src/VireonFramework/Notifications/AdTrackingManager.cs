namespace Vireon;

/// <summary>Consent to being tracked for advertising. No platform of ours tracks, so there is never anything to ask.</summary>
public sealed class AdTrackingManager : Component
{
    public static bool IsRequested()
    {
        LogWrap.Log(LogCat.Vireon, $"AdTrackingManager IsRequested = {true}");
        return true;
    }
}
