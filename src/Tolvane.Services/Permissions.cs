namespace Tolvane.Services;

/// <summary>What the player has let the game use. A grant holds for good, and a refusal until the game asks again.</summary>
public sealed class Permissions(World world, string folder)
{
    public const string FileName = "permissions.dat";
    public const string Camera = "android.permission.CAMERA";
    public const string Microphone = "android.permission.RECORD_AUDIO";

    readonly DurableJson<Dictionary<string, bool>> answers = new(Path.Combine(folder, FileName));
    bool isAsking;

    /// <summary>The player has answered a prompt.</summary>
    public event Action<string, bool>? Answered;

    /// <summary>Puts the question to the player, and passes on whether they allow it.</summary>
    public Action<string, Action<bool>>? Prompt { get; set; }

    /// <summary>An old system grants everything when a game is installed, and never asks.</summary>
    public bool GrantedOnInstall { get; set; }

    public bool IsGranted(string name) => GrantedOnInstall || answers.Value.GetValueOrDefault(name);

    /// <summary>Returns at once. Nothing is asked that is granted already, or while another prompt is open.</summary>
    public void Request(string name)
    {
        if (IsGranted(name) || isAsking || Prompt is null) return;
        isAsking = true;
        Prompt(name, allowed => world.Post(() =>
        {
            isAsking = false;
            Set(name, allowed);
            Answered?.Invoke(name, allowed);
        }));
    }

    /// <summary>Records an answer without a prompt, as a system's own settings would.</summary>
    public void Set(string name, bool allowed)
    {
        answers.Value[name] = allowed;
        answers.Save();
    }
}
