/*
 * Runs the room client with no server, where the one player is actor 1 and master at once. The
 * first test makes its calls and reads the results without stepping the device, which shows that
 * offline delivery is immediate. The second leaves a room and opens another within one frame, and
 * checks that calls, objects and notices of the two do not mix.
 */
namespace Tolvane.Services.Tests;

public class OfflineTests
{
    [Fact]
    public void Everything_runs_inside_the_call_and_the_master_stands_in_for_the_computer() =>
        Fresh.Run<RoomDevice>(device =>
        {
            var rooms = device.Rooms;
            rooms.PlayOffline("or", RoomDevice.Options);
            // Throws at every event delivered, so each delivery has to outlive a faulty listener
            // and reach the one subscribed after it.
            rooms.Events.Subscribe((_, _, _) => throw new InvalidOperationException("A faulty listener"));
            rooms.Events.Subscribe((code, _, _) =>
            {
                // Raised from inside the delivery of Turn. A negative first number stands for a
                // computer player, for which the master may act.
                if (code == RoomDevice.Turn) rooms.Events.Raise(RoomDevice.Wave, -10, 3);
            });

            rooms.Events.Raise(RoomDevice.Turn);
            // Refused without an exception, since 2 is neither this player nor a computer player;
            // it is missing from the list below.
            rooms.Events.Raise(RoomDevice.Wave, 2, 3);
            device.Referee.Start.Send();
            var puck = device.Spawn("Puck", -10)!.Get<Puck>();
            puck.Throw.Send(new(0, 0, 5));
            // The puck has already been thrown, so its check turns this one down.
            puck.Throw.Send(new(0, 0, 6));

            Assert.Equal(["event 0 [] by 1", "event 1 [-10 3] by 1", "start", "Puck of -10 by 1 at 1", "throw 5",
                "point 7"], device.Heard);
            Assert.Same(puck.View, rooms.Objects.Find(puck.View.Id));
            // A wrong count of numbers or an unregistered path throws at the caller, unlike a
            // breach of the sending rules.
            Assert.Throws<ArgumentException>(() => rooms.Events.Raise(RoomDevice.Wave, 1));
            Assert.Throws<ArgumentException>(() => device.Spawn("Anvil"));
            device.ExpectError("A faulty listener");
            // Two errors for two deliveries, Turn and the nested Wave; the refused Wave reached no
            // listener.
            device.ExpectError("A faulty listener");
        });

    [Fact]
    public void A_new_room_opened_in_the_same_frame_hears_nothing_of_the_old_one_and_keeps_its_objects() =>
        Fresh.Run<RoomDevice>(device =>
        {
            device.Rooms.PlayOffline("or", RoomDevice.Options);
            var old = device.Spawn("Puck", 1)!;
            device.Step();
            device.Heard.Clear();

            device.Rooms.Leave();
            old.Get<Puck>().Point.Send(1);
            device.Rooms.Events.Raise(RoomDevice.Turn);
            Assert.Null(device.Spawn("Puck", 1));
            // Even the notice of having left is held back at this point.
            Assert.Empty(device.Heard);

            device.Rooms.PlayOffline("or", RoomDevice.Options);
            Assert.True(old.IsDestroyed);
            var fresh = device.Spawn("Puck", 1)!;
            device.Step(2);
            // The old room's notices come ahead of the new puck, while the new room's own follow
            // it. A listener therefore never takes an old notice for a new one.
            Assert.Equal(["left", "disconnected Requested", "Puck of 1 by 1 at 1", "created", "joined"], device.Heard);
            Assert.True(fresh.IsAlive() && device.Referee.View.IsOwned);
        });
}
