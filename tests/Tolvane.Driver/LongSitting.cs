using System.Reflection;
using Tolvane.Game;

namespace Tolvane.Testing;

/// <summary>
/// Random matches with an avatar, a ball and a badge of their own, in stretches that all end in the same way. Whatever
/// the game holds after one stretch and did not after the one before, it has failed to let go.
/// </summary>
public sealed class LongSitting(Tester player, int seed)
{
    readonly Soak soak = new(player, seed);
    readonly Dice dice = new(seed);

    /// <summary>The level that the random ones of the soak take the place of, put back at the end of each stretch.</summary>
    readonly CL lastLevel = Challenge.Levels[^1];

    /// <summary>At a level that brings no more parts to the main menu.</summary>
    public static Launch LaunchFor(int seed) =>
        Saves.Returning(level: 30) with { Seed = seed, Screen = (540, 960) };

    public int Matches { get; private set; }

    /// <summary>
    /// Shows every avatar, ball and badge at the start of a turn and then plays a match in it, has the first of those
    /// matches end in a new level, and has the game make every face, voice and sound that a match may call for. What the
    /// game keeps of these once they have been seen or heard is then all there before a stretch is counted, and a later
    /// stretch can only differ by what the game fails to let go.
    /// </summary>
    /// <param name="show">Draws the world as it stands, since a picture may be made only when it is first drawn.</param>
    /// <returns>How many matches it took: a multiple of <see cref="ResourceManager.UnloadCount"/>.</returns>
    public int SeeEverything(Action show)
    {
        int kinds = new[] { Inventory.Avatars.GetTotal(), Inventory.Balls.GetTotal(), Inventory.Badges.GetTotal() }.Max();
        int played = 0;
        for (int i = 0; i < kinds || played % ResourceManager.UnloadCount != 0; i++)
        {
            Dress(count => i % count);
            player.StartLevel(0);
            player.WaitForMyTurn();
            show();
            player.LeaveMatch();

            // A match that is played out to its result then brings a new level, with its unlocks and offers.
            if (i < ResourceManager.UnloadCount) Profile.AddXp(Profile.GetXpRemCurr() - 1);
            soak.PlayMatch();
            played += 2;
        }

        // An unlock or an opponent shows its avatar's name.
        foreach (var avatar in Inventory.Avatars.Defs) Loc.Get(avatar.Name);

        // Which voice or face a match calls for is a roll of its dice, and only some are heard in a few hundred.
        foreach (var avatar in Enum.GetValues<AvatarRsc>())
            if (AvatarDef.GetAudio((int)avatar) is { } pack)
                Hear([.. pack.Hits, .. pack.Jumps, .. pack.Knockouts, .. pack.Victories, .. pack.Steps]);
        Hear(typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(property => property.GetValue(null) switch { Sound one => [one], Sound[] some => some, _ => [] }));

        // The models that stay between matches, those of the backdrop, keep every face that they have once shown.
        foreach (var rig in player.World.FindAll<AvatarRig>())
            foreach (var clip in rig.Animator.Controller!.States)
                for (float at = 0; at < clip.Duration; at += 0.05f)
                    rig.Pose(clip, at);

        // As loud a moment as the mixer allows, after which it keeps as many players as it ever will.
        var crowd = new Node("Crowd", new SoundSource { Group = AudioBank.Get.GrpSfx }).Spawn();
        for (int i = 0; i < AudioSystem.MaxOneShots; i++) crowd.Get<SoundSource>().PlayOneShot(Sounds.Click);
        player.Run(1);
        crowd.Destroy();
        player.Run(1);
        return played;
    }

    /// <param name="total">A multiple of <see cref="ResourceManager.UnloadCount"/>, so the last match ends in an unloading.</param>
    public Holdings PlayUpTo(int total)
    {
        while (++Matches < total)
        {
            Dress(count => dice.Range(0, count));
            soak.PlayMatch();
        }

        Dress(_ => 0);
        Challenge.Levels[^1] = lastLevel;
        player.FrameTime = 1 / 50.0;
        player.StartLevel(0);
        player.WaitForMyTurn();
        player.LeaveMatch();

        // Longer than any picture is kept after it was last shown.
        player.Run(60);
        player.ForgetLogged();
        return Holdings.Count(player.Results);
    }

    static void Hear(IEnumerable<Sound> sounds)
    {
        foreach (var sound in sounds) _ = sound.Samples;
    }

    static void Dress(Func<int, int> choose)
    {
        Wear(Inventory.Avatars);
        Wear(Inventory.Balls);
        Wear(Inventory.Badges);

        void Wear<T>(Equipment<T> kind) where T : EquipmentDef
        {
            int choice = choose(kind.GetTotal());
            kind.SetOwned(choice);
            kind.Equip(choice);
        }
    }
}
