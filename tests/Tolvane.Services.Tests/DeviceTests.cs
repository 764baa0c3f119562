/*
 * Checks what a TestDevice promises other tests: preferences are saved when the app goes to the
 * background or ends, time moves only as the test says, and the network stops at loopback.
 */
using System.Net.Sockets;

namespace Tolvane.Services.Tests;

public class DeviceTests
{
    [Fact]
    public void WhatIsWrittenOnTheWayToTheBackgroundOrOutIsSaved() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using (var device = new TestDevice(folder.Path))
        {
            new Node("Saver", new SavesWhenDestroyed()).Spawn();
            // The value is set while the change is being announced, so saving has to come after
            // the handlers have run.
            App.BackgroundChanged += _ => Device.Prefs.SetInt("left", 1);
            App.InBackground = true;
            device.Step();
            Assert.Contains("left", File.ReadAllText(folder.PathOf(PreferenceStore.FileName)));
        }
        // "last" is set in OnDestroy while the first device is being disposed, so the nodes must
        // be destroyed before the final save.
        using (new TestDevice(folder.Path)) Assert.True(Device.Prefs.HasKey("last"));
    });

    [Fact]
    public void ATestSetsTheClockAndTheZone() => Fresh.Run<TestDevice>(device =>
    {
        device.Run(3);
        device.Clock.UtcNow = new DateTime(2030, 12, 31, 12, 0, 0);
        device.Clock.Zone = TestClock.ZoneAt(9);
        // Noon UTC is 21:00 in this zone, and 4.001 hours are 4 hours and 3.6 seconds, which leads
        // to 01:00:03.6 on the next day.
        device.Pass(TimeSpan.FromHours(4.001));
        Assert.Equal(new DateTime(2031, 1, 1, 1, 0, 3, 600), Device.LocalNow, TimeSpan.FromMilliseconds(1));
    });

    [Fact]
    public void ATestDeviceReachesNothingButLoopback() => Fresh.Run<TestDevice>(_ =>
    {
        Assert.Throws<SocketException>(() => Device.Network.Locate("192.0.2.1", 123));
        var failure = Assert.Throws<HttpRequestException>(
            () => Device.Network.Http.GetAsync(Device.Settings.Links.Game).GetAwaiter().GetResult());
        Assert.Equal(SocketError.HostNotFound, Assert.IsType<SocketException>(failure.InnerException).SocketErrorCode);
    });

    sealed class SavesWhenDestroyed : Component
    {
        protected override void OnDestroy() => Device.Prefs.SetInt("last", 1);
    }
}
