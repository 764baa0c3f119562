namespace Tolvane.Game;

/// <summary>The avatars' models: about 1.8 tall, standing on the origin and facing +z.</summary>
public static class AvatarModels
{
    /// <summary>A dormant model, with an <see cref="AvatarRig"/> and an <see cref="Animator"/> on its root.</summary>
    public static Node Build(AvatarRsc avatar) =>
        Resources.Load<FigureAssembler>(AvatarDef.PathModels + avatar)!.Model(avatar);

    /// <summary>Makes the meshes of an avatar's head alone, which the models made after it share.</summary>
    public static void PrepareHead(AvatarRsc avatar) =>
        Resources.Load<FigureAssembler>(AvatarDef.PathModels + avatar)!.Head();

    /// <summary>Names every avatar's definition, model and pictures, and makes none of them yet.</summary>
    public static void Register(World world)
    {
        var pictures = new AvatarPictures(world);
        foreach (var avatar in Enum.GetValues<AvatarRsc>())
        {
            world.Resources.Register(AvatarDef.PathDef + avatar, () => Catalogue.Avatars[(int)avatar]);
            world.Resources.Register(AvatarDef.PathModels + avatar, () => new Template(() => Player.Build(avatar)));
            world.Resources.Register(AvatarDef.PathModels + avatar, () => new FigureAssembler(AvatarCast.FigureOf(avatar)));
            world.Resources.Register(AvatarDef.PathIcons + avatar, () => pictures.Portrait(avatar));
            world.Resources.Register(AvatarDef.PathInfo + AvatarDef.NameOf(avatar), () => pictures.FullLength(avatar));
        }
    }

    /// <summary>For one picture. Its meshes are not kept, since most avatars are only ever seen in a list.</summary>
    internal static Node BuildHead(AvatarRsc avatar) => new FigureAssembler(AvatarCast.FigureOf(avatar)).Head();
}
