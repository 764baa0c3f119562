/*
 * Forwards to Scenes, by name or id, directly or through LoadAsync. The methods without a
 * parameter read LevelName at each call, so it can be changed between calls.
 */
namespace Vireon;

/// <summary>Scene changes for buttons to be bound to.</summary>
public sealed class LoadLevel : Component
{
    public string LevelName { get; set; } = "";

    public void Load() => LoadName(LevelName);

    public void LoadAsync() => LoadNameAsync(LevelName);

    public void LoadName(string levelName) => Scenes.Load(levelName);

    public void LoadNameAsync(string levelName) => Scenes.LoadAsync(levelName);

    public void LoadId(int levelId) => Scenes.Load(levelId);

    public void LoadIdAsync(int levelId) => Scenes.LoadAsync(levelId);
}
