namespace Tolvane.Game;

/// <summary>The numbers travel in the game event of the same name.</summary>
public enum Emote { Angry = 0, Cheer = 1, Cry = 2, Laugh = 3, Scared = 4, Wave = 5 }
