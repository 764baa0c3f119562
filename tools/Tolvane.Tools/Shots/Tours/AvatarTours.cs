using SkiaSharp;

namespace Tolvane.Tools;

/// <summary>Contact sheets of the models, all seen by the same camera so that their sizes can be compared.</summary>
abstract class AvatarSheets : Tour
{
    protected static readonly AvatarRsc[] All = Enum.GetValues<AvatarRsc>();
    protected static readonly Color Lawn = Color.Hex(0xA9DB8E);

    public override WindowSize[] Shapes => [Landscape];

    protected static string NameOf(AvatarRsc avatar) => $"{(int)avatar} {Loc.Get(AvatarDef.NameOf(avatar))}";

    /// <summary>Photographs the model at once, where it stands in a box of this height.</summary>
    protected static Action<SKCanvas, SKRect> Photo(Node model, (int Width, int Height) size, float yaw, float headroom)
    {
        // A mesh without triangles draws nothing, but the shot is framed around its corners.
        var corners = new Mesh { Positions = [new(0, -0.12f, 0), new(0, headroom, 0)], Indices = [] };
        var frame = new Node("Frame", model, new MeshRenderer(corners));
        var picture = World.Current.Stage.Capture.Model(frame,
            new(size.Width, size.Height) { Yaw = yaw, Margin = 0.01f });
        frame.DestroyNow();
        return Sprite.FromTexture(picture).Paint;
    }

    protected static Node Posed(AvatarRsc avatar, AnimationClip clip, float seconds)
    {
        var model = AvatarModels.Build(avatar);
        model.Get<AvatarRig>().Pose(clip, seconds);
        return model;
    }
}

sealed class AvatarModelsTour : AvatarSheets
{
    protected override void Play(Tester player)
    {
        foreach (var (page, avatars) in All.Chunk(15).Index())
            Save($"{page + 1}", Sheet(avatars, columns: 5, (340, 400), yaw: 194));
        Save("all", Sheet(All, columns: 15, (120, 150), yaw: 190));
        Save("behind", Sheet(All, columns: 15, (120, 150), yaw: 35));
    }

    static Texture Sheet(AvatarRsc[] avatars, int columns, (int, int) cell, float yaw) => ContactSheet.Of(
        [.. avatars.Select(avatar => (NameOf(avatar), Photo(AvatarModels.Build(avatar), cell, yaw, headroom: 2.15f)))],
        columns, cell, Lawn);
}

sealed class AvatarIconsTour : AvatarSheets
{
    // In the menu, since a new player's first match would hold back pictures that are not on screen.
    protected override Launch Launch => Saves.Returning();

    protected override void Play(Tester player)
    {
        var defs = All.Select(avatar => AvatarDef.GetDef((int)avatar)!).ToList();
        var icons = defs.ConvertAll(def => def.Icon);
        var pictures = defs[..10].ConvertAll(def => Resources.Load<Sprite>(AvatarDef.PathInfo + def.Name)!);

        // A model is made in one frame and its picture taken in the next.
        for (int i = 0; i < 2 * (icons.Count + pictures.Count); i++) player.Step();
        Save("large", Sheet(icons, columns: 13, side: 136));
        Save("small", Sheet(icons, columns: 15, side: 64));
        Save("full-length", Sheet(pictures, columns: 5, side: 300));
    }

    static Texture Sheet(List<Sprite> sprites, int columns, int side)
    {
        var cells = sprites.Select((sprite, id) => (side > 64 ? NameOf(All[id]) : $"{id}", (Action<SKCanvas, SKRect>)sprite.Paint));
        return ContactSheet.Of([.. cells], columns, (side, side), Palette.Cream);
    }
}

sealed class AvatarMovesTour : AvatarSheets
{
    const int Frames = 10;

    static readonly AvatarRsc[] Performers =
        [AvatarRsc.A000_BowlsGirl, AvatarRsc.A015_Rabbit, AvatarRsc.A063_Burger];

    protected override void Play(Tester player)
    {
        var clips = AvatarClips.Controller.States.Skip(1).ToList();
        foreach (var avatar in Performers)
        {
            var frames =
                from clip in clips
                from frame in Enumerable.Range(0, Frames)
                let seconds = clip.Duration * (frame + 1) / (Frames + 1)
                let yaw = clip == AvatarClips.Throw ? 245 : 204
                select ($"{clip.Name} {seconds:0.00}", Photo(Posed(avatar, clip, seconds), (176, 200), yaw, headroom: 2.3f));
            Save(AvatarDef.NameOf(avatar)[2..], ContactSheet.Of([.. frames], Frames, (176, 200), Lawn));
        }

        // Every face in every strong mood.
        foreach (var clip in clips.Where(clip => clip != AvatarClips.Throw && clip != AvatarClips.Cheer))
        {
            var everyone = All.Select(avatar => (NameOf(avatar),
                Photo(Posed(avatar, clip, 1.12f), (136, 156), yaw: 188, headroom: 1.9f)));
            Save($"all-{clip.Name}", ContactSheet.Of([.. everyone], columns: 13, (136, 156), Lawn));
        }
    }
}
