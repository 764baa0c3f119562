namespace Tolvane.Engine;

/// <summary>Hides what a node's children draw outside its rectangle, and keeps the pointer from it.</summary>
public sealed class Clip : UiComponent
{
    public Corners Radius { get; set; }
}
