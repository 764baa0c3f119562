/*
 * Finds assets by name through Resources. The single-asset loaders only fix the type argument of
 * LoadResource, which does the lookup and the error, so a change there reaches them all;
 * LoadResourceSprites has its own lookup because it asks for many. A miss is not thrown but handed
 * back, as null or as an empty array, so callers have to check what they get.
 */
namespace Vireon;

// Each loader logs the same error for a name that it cannot find.
public static partial class Util
{
    public static T? LoadResource<T>(string name) where T : class
    {
        var resource = Resources.Load<T>(name);
        if (resource is null) LogResourceError(name);
        return resource;
    }

    public static Template? LoadResourceGO(string name) => LoadResource<Template>(name);

    public static AnimationController? LoadResourceRAC(string name) => LoadResource<AnimationController>(name);

    public static Material? LoadResourceMat(string name) => LoadResource<Material>(name);

    public static Asset? LoadResourceSO(string name) => LoadResource<Asset>(name);

    public static Sprite? LoadResourceSprite(string name) => LoadResource<Sprite>(name);

    /// <summary>All that have this name or lie in the folder of this name.</summary>
    public static Sprite[] LoadResourceSprites(string name)
    {
        var sprites = Resources.LoadAll<Sprite>(name);
        // A miss shows here as an empty array, so the length is tested and not null.
        if (sprites.Length == 0) LogResourceError(name);
        return sprites;
    }

    public static Texture? LoadResourceTex(string name) => LoadResource<Texture>(name);

    public static TextAsset? LoadResourceText(string name) => LoadResource<TextAsset>(name);

    public static void LogResourceError(string name) => LogWrap.LogErrorFormat(
        "Could not find resource '{0}'. Check your spelling and that it exists in a Resources folder.", name);
}
