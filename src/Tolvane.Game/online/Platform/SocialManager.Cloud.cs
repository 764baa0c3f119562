/*
 * Keeps the player's progress in one saved game on the games platform. A restart begins a sync
 * when there is progress to tell: the save is opened, read, merged into memory and written back
 * from there, each step running in the answer to the one before. A missing result or an exception
 * ends the chain with a logged error. Deleting shares only the opening step.
 */
namespace Tolvane.Game;

// The cloud saved game. One sync is a chain of answers: open, read, merge, write.
public static partial class SocialManager
{
    public const string SaveFile = "Tolvane001";
    public const string SaveDesc = "Progress data for Tolvane";
    public const string RscSaveIcon = "Textures/SaveIcon";

    // The counts when the last sync began.
    static int AvatarsOwned, BadgesOwned, BallsOwned;

    static bool CanSync => IsAuth && IsSupported;

    /// <summary>
    /// Made at the first use and then kept; a null result is not kept, so the next use tries again.
    /// </summary>
    static byte[]? SaveIconBin => field ??= Util.LoadResourceTex(RscSaveIcon)?.ToPng();

    public static Texture PaintSaveIcon() => Texture.Paint(128, 128, canvas => Icons.App.Paint(canvas, new(0, 0, 128, 128)));

    /// <summary>Has the next restart synchronise.</summary>
    public static void SyncSavegames() => IsProgressMade |= CanSync;

    public static void OpenSavedGame() => Open(OnSavedGameOpened);

    public static void DeleteSavegame()
    {
        if (!CanSync) return;
        Open(OnSavedGameOpenedForDelete);
        Note("Delete savegame data from the cloud");
    }

    static void OnRestart()
    {
        if (!CanSync) return;
        var (avatars, badges, balls) = (Inventory.Avatars.OwnedCount, Inventory.Badges.OwnedCount, Inventory.Balls.OwnedCount);
        // A grown collection starts a sync even if nothing has set the flag. The remembered counts
        // begin at 0, so at the first restart owning any item is enough.
        IsProgressMade |= avatars > AvatarsOwned || badges > BadgesOwned || balls > BallsOwned;
        if (!IsProgressMade) return;
        OpenSavedGame();
        (AvatarsOwned, BadgesOwned, BallsOwned) = (avatars, badges, balls);
        IsProgressMade = false;
    }

    static void Open(Action<SavedGame> opened) => Device.Games.OpenSave(SaveFile, (status, game) =>
    {
        if (game is null) LogWrap.LogError($"Could not open saved game: {status}");
        else opened(game);
    });

    static void OnSavedGameOpened(SavedGame game) =>
        Device.Games.ReadSave(game, (status, data) => OnSavedGameDataRead(game, status, data));

    static void OnSavedGameOpenedForDelete(SavedGame game) => Device.Games.DeleteSave(game, (status, deleted) =>
    {
        if (!deleted) LogWrap.LogError($"Could not delete saved game: {status}");
    });

    static void OnSavedGameDataRead(SavedGame game, PlatformStatus status, byte[]? data)
    {
        if (data is null)
        {
            LogWrap.LogError($"Could not read saved game: {status}");
            return;
        }
        Note($"Cloud Data={Util.BytesToIntsString(data)}");
        Stored.SetFlag(Keys.SaveSelected, true);
        // The merge must come first, because the write replaces the cloud's record with what is in
        // memory. A record that is too short, such as an empty one, merges nothing but still
        // counts as success, so the local progress is written as it stands.
        if (Attempt("read", () => SaveRecord.Merge(data))) Savegame(game);
    }

    static void Savegame(SavedGame game)
    {
        SavedGameUpdate? update = null;
        // Asked again, since the player may have signed out while the answers were under way.
        // Description and cover are supplied only where the save has none.
        if (!CanSync || !Attempt("create", () => update = new(game.Version, SaveRecord.Compose(),
            TimeSpan.FromSeconds(Stats.TotalTime), game.Description is null ? SaveDesc : null, game.HasCover ? null : SaveIconBin)))
            return;
        Device.Games.CommitSave(game, update!, OnSavedGameWritten);
        Note("Saved data to the cloud");
    }

    static void OnSavedGameWritten(PlatformStatus status, SavedGame? game)
    {
        if (game is null)
        {
            LogWrap.LogError($"Could not write saved game: {status}");
            return;
        }
        EventManager.FireCloudSave();
        Note("Saved game was written successfully");
    }

    // A failure ends the chain: half a record must never replace the cloud's whole one.
    static bool Attempt(string verb, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            LogWrap.LogError($"Failed to {verb} save data byte array.\n{failure}");
            return false;
        }
    }
}
