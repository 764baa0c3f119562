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

    /// <summary>At a level that brings no more parts to the main menu, and through the logos, as a player starts.</summary>
    public static Launch LaunchFor(int seed) =>
        Saves.Returning(level: 30) with { Seed = seed, Screen = (540, 960), Scene = null };

    public int Matches { get; private set; }

    /// <summary>
    /// Set while every frame is worth drawing, where one now and then would miss what passes: the launch, with what the
    /// game prepares under its covers, and a result as its parts pop in small.
    /// </summary>
    public bool IsCloseUp { get; private set; }

    /// <summary>
    /// Shows every avatar, ball and badge at the start of a turn and then plays a match in it, has the first of those
    /// matches end in new levels that unlock each kind of item and the next play the first level through, brings the
    /// first quest, opens the store on each product, and has the game make every face, voice and sound that a match may
    /// call for. What the game keeps of these once they have been seen or heard is then all there before a stretch is
    /// counted, and a later stretch can only differ by what the game fails to let go.
    /// </summary>
    /// <param name="show">Draws the world as it stands, since a picture may be made only when it is first drawn.</param>
    /// <returns>How many matches it took: a multiple of <see cref="ResourceManager.UnloadCount"/>.</returns>
    public int SeeEverything(Action show)
    {
        IsCloseUp = true;
        player.WaitUntil(() => player.World.FindAll<MainMenu>() is [_] && player.World.FindAll<LoadingMenu>() is []);
        IsCloseUp = false;
        int kinds = new[] { Inventory.Avatars.GetTotal(), Inventory.Balls.GetTotal(), Inventory.Badges.GetTotal() }.Max();
        int played = 0;

        // The first quest comes hours into a sitting, and with it its button, its banner and the text of its goal.
        IncentiveTimed.SetLastActivation(Keys.LastQuest, Device.UtcNow.AddSeconds(-Quest.Cooldown));
        for (int i = 0; i < kinds || played % ResourceManager.UnloadCount != 0; i++)
        {
            Dress(count => i % count);
            player.StartLevel(0);
            player.WaitForMyTurn();
            show();
            player.LeaveMatch();

            // A match that is played out to its result then brings a new level, with its unlocks and offers; and the
            // first level gives all its hints only to a player who plays it to its end.
            if (i < ResourceManager.UnloadCount)
            {
                ComeUpTo(UnlockKinds[i % UnlockKinds.Length]);
                PlayOut(() => player.StartArcade());
            }
            else if (i == ResourceManager.UnloadCount) PlayOut(() => player.StartLevel(0));
            else soak.PlayMatch();
            played += 2;
        }

        // The offer after a match opens the store on one product, picked by chance among those that suit the level.
        foreach (var item in Enum.GetValues<ShopItem>())
        {
            EventManager.FireShop(new([item]));
            var store = player.WaitFor<ShopMenu>();
            player.Run(1);
            show();
            store.Deactivate();
            player.Step();
        }

        // An unlock or an opponent shows its avatar's name, and a drawn match, which is rare, adds only its title.
        foreach (var avatar in Inventory.Avatars.Defs) Loc.Get(avatar.Name);
        Loc.Get(VsResultMenu.VsDraw);

        // Which voice or face a match calls for is a roll of its dice, and only some are heard in a few hundred.
        foreach (var avatar in Enum.GetValues<AvatarRsc>())
            if (AvatarDef.GetAudio((int)avatar) is { } pack)
                Hear([.. pack.Hits, .. pack.Jumps, .. pack.Knockouts, .. pack.Victories, .. pack.Steps]);
        Hear(typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(property => property.GetValue(null) switch { Sound one => [one], Sound[] some => some, _ => [] }));

        // The models that stay between matches, those of the backdrop, keep every face that they have once shown, and
        // the graphics card keeps its copy of a face from the first time that it is drawn.
        foreach (var rig in player.World.FindAll<AvatarRig>())
        {
            HashSet<Mood> drawn = [];
            foreach (var clip in rig.Animator.Controller!.States)
                for (float at = 0; at < clip.Duration; at += 0.05f)
                {
                    rig.Pose(clip, at);
                    if (drawn.Add(rig.Mood)) show();
                }
        }

        // The scenery beyond the rink is in slices, and only a camera that looks all around draws each of them.
        foreach (var camera in player.World.Stage.Cameras.ToArray())
        {
            var facing = camera.Node.Rotation;
            for (int turn = 1; turn <= 12; turn++)
            {
                camera.Node.Rotation = Quaternion.FromEuler(0, 30 * turn, 0) * facing;
                show();
            }
            camera.Node.Rotation = facing;
        }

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

    /// <summary>Whether a level unlocks an avatar, a ball or a badge: each kind is shown in its own way.</summary>
    static readonly Func<int, bool>[] UnlockKinds =
    [
        level => Inventory.Avatars.Defs.Any(def => def.LevelReq == level),
        level => Inventory.Balls.Defs.Any(def => def.LevelReq == level),
        level => Inventory.Badges.Defs.Any(def => def.LevelReq == level),
    ];

    /// <summary>Leaves the player one point short of the next level that unlocks such an item, or of the next level.</summary>
    static void ComeUpTo(Func<int, bool> unlocks)
    {
        int next = Enumerable.Range(Profile.Level + 1, Math.Max(Profile.LevelMax - Profile.Level, 0))
            .FirstOrDefault(unlocks, Profile.Level + 1);
        while (Profile.Level + 1 < next) Profile.AddXp(Profile.GetXpRemCurr());
        Profile.AddXp(Profile.GetXpRemCurr() - 1);
    }

    /// <summary>Plays every turn of a match and leaves it as <see cref="Soak.PlayMatch"/> does, without giving up.</summary>
    void PlayOut(Action start)
    {
        Soak.Restock();
        start();
        player.PlayMatch();

        // The result's bar takes a while to fill up to a new level and to show what that unlocks.
        IsCloseUp = true;
        player.WaitUntil(() => player.World.FindByTag(Tags.Skip)?.Find<Button>() is { IsInteractable: true });
        IsCloseUp = false;
        player.Run(3 * VsResultMenu.TimeXp);
        player.LeaveMatch();
        player.Run(2);
        player.WaitUntil(() => player.World.FindAll<QuestMenu>() is []);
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
