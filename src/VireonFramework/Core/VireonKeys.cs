namespace Vireon;

// The framework's own keys in the preference store.

public static class VireonKeys
{
    public const string AdTrackingRequested = "VF_AdTrackReq";
}

public static class Prefs
{
    /// <summary>1 once the permission to notify has been asked for.</summary>
    public const string NotifyRequest = "vf_notifyreq";
}
