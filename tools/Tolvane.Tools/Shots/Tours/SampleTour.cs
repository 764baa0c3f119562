namespace Tolvane.Tools;

sealed class SampleTour : Tour
{
    protected override Launch Launch => new() { Scene = "Sample" };

    protected override void Play(Player player)
    {
        Shoot("start");
    }
}
