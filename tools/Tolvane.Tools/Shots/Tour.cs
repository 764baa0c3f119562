namespace Tolvane.Tools;

/// <summary>
/// A walk through some screens that takes a picture of each. It is played once for each window shape and language,
/// each time in a process of its own. <c>MainMenuTour</c> writes files such as main-menu-options-1280x720.png.
/// </summary>
abstract class Tour
{
    protected static readonly WindowSize Landscape = new(1280, 720);
    protected static readonly WindowSize Portrait = new(540, 960);

    Func<string, string> pathOf = null!;
    Tester player = null!;

    public virtual WindowSize[] Shapes => [Landscape, Portrait];

    /// <summary>The shape and the language are filled in.</summary>
    protected virtual Launch Launch => new();

    /// <param name="pathOfPicture">Gives the file for a picture's name.</param>
    public void Take(WindowSize shape, Language language, Func<string, string> pathOfPicture)
    {
        pathOf = pathOfPicture;
        File.Delete(pathOf("FAILED"));
        Fresh.With(new RenderedGame(Launch with { Screen = (shape.Width, shape.Height), Language = language }), game =>
        {
            try
            {
                Play(player = game.Tester);
            }
            catch
            {
                Shoot("FAILED", afterSeconds: 0);
                throw;
            }
        });
    }

    protected abstract void Play(Tester player);

    /// <summary>Takes the pointer away unless it is held, gives menus time to finish opening, and draws the screen.</summary>
    protected void Shoot(string name, double afterSeconds = 0.6)
    {
        if (!Input.IsHeld(MouseButton.Left)) Input.ReportLeave();
        player.Run(afterSeconds);
        Save(name, player.World.Stage.Capture.Frame());
    }

    /// <summary>One sheet of the screen at some moments, given in seconds from now.</summary>
    protected void Film(string name, double[] moments)
    {
        var frames = moments.Select((moment, i) =>
        {
            player.Run(moment - moments.ElementAtOrDefault(i - 1));
            return ($"{moment} s", player.World.Stage.Capture.Frame());
        });
        Save(name, ContactSheet.Of([.. frames], columns: Screen.Width > Screen.Height ? 3 : 6, scale: 0.5f));
    }

    /// <summary>Keeps any other picture, such as a contact sheet.</summary>
    protected void Save(string name, Texture picture)
    {
        File.WriteAllBytes(pathOf(name), picture.ToPng());
        Console.WriteLine(pathOf(name));
    }
}
