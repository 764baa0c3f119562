/*
 * Works the controls of the Sample scene, with Latin, East Asian and Arabic script typed into one
 * field.
 */
namespace Tolvane.Tools;

sealed class SampleTour : Tour
{
    protected override Launch Launch => new() { Scene = "Sample" };

    protected override void Play(Tester player)
    {
        Shoot("start");

        player.Tap("Português");
        player.Tap("Field");
        player.Type("Jo 日本 عربي");
        player.Tap("Roll");
        Shoot("rolled", afterSeconds: 1);
    }
}
