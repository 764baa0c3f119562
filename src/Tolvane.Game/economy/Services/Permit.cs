namespace Tolvane.Game;

/// <summary>The permissions that a phone asks for at run time, by its names for them. The game needs two.</summary>
public enum PermitCode
{
    READ_CALENDAR, WRITE_CALENDAR, CAMERA, READ_CONTACTS, WRITE_CONTACTS, GET_ACCOUNTS, ACCESS_FINE_LOCATION,
    ACCESS_COARSE_LOCATION, RECORD_AUDIO, READ_PHONE_STATE, READ_PHONE_NUMBERS, CALL_PHONE, ANSWER_PHONE_CALLS,
    READ_CALL_LOG, WRITE_CALL_LOG, ADD_VOICEMAIL, USE_SIP, PROCESS_OUTGOING_CALLS, BODY_SENSORS, SEND_SMS, RECEIVE_SMS,
    READ_SMS, RECEIVE_WAP_PUSH, RECEIVE_MMS, WRITE_EXTERNAL_STORAGE, READ_EXTERNAL_STORAGE,
}

/// <summary>Asks for the camera and the microphone, and keeps voice chat muted until the latter is granted.</summary>
public sealed class Permit : Component
{
    static PermitCode LastRequest { get; set; } = PermitCode.RECORD_AUDIO;

    public static Permit? I { get; private set; }

    /// <summary>Known to be granted. It is not stored, so each run finds out with its first request.</summary>
    public static bool Camera { get; private set; }

    public static bool RecordAudio { get; private set; }

    public static bool IsRequired() =>
        Device.Platform == Platform.Ios || Util.IsStandaloneEditor || (Util.OsVersionValid() && Util.OsVersion() >= 6);

    /// <summary>Takes the answer that is known at once. After a prompt, <see cref="Result"/> follows.</summary>
    public static void Request(PermitCode p)
    {
        LastRequest = p;
        if (p == PermitCode.CAMERA) Camera = Ask(Permissions.Camera);
        else if (p == PermitCode.RECORD_AUDIO) SetRecordAudio(Ask(Permissions.Microphone));
    }

    public void Result(bool granted)
    {
        if (LastRequest == PermitCode.RECORD_AUDIO) SetRecordAudio(granted);
        else if (LastRequest == PermitCode.CAMERA) Camera = granted;
        else LogWrap.LogError($"Unknown permission type granted: {LastRequest}");

        LogWrap.LogFormat(LogCat.Game, "Granted permission ID {0}={1}", LastRequest, granted);
        EventManager.FirePermit(new(LastRequest, granted));
    }

    protected override void OnCreate()
    {
        I = this;
        RecordAudio = !Settings.MuteVoice;
        Camera |= Device.Platform == Platform.Editor;
        Device.Permissions.GrantedOnInstall = !IsRequired();
        Device.Permissions.Answered += OnAnswered;
    }

    protected override void OnDestroy() => Device.Permissions.Answered -= OnAnswered;

    static bool Ask(string name)
    {
        Device.Permissions.Request(name);
        return Device.Permissions.IsGranted(name);
    }

    static void SetRecordAudio(bool granted)
    {
        RecordAudio = granted;
        Settings.SetMuteVoice(!granted);
    }

    // A request made while the prompt was open must not take the answer for its own.
    void OnAnswered(string name, bool granted)
    {
        LastRequest = name == Permissions.Camera ? PermitCode.CAMERA : PermitCode.RECORD_AUDIO;
        Result(granted);
    }
}
