/*
 * Checks how a configuration file and the server addresses in it are read. The file tests go
 * through Load, which writes the text to a temporary folder and reads it back by path, so they
 * cover the file's name in the errors too. Addresses are parsed directly, without a file.
 */
namespace Tolvane.Services.Tests;

public class ConfigurationTests
{
    [Fact]
    public void WhatTheFileLeavesOutKeepsItsDefault()
    {
        var settings = Load("""{ "time": { "ntp": { "host": "clock.example", "port": 1123 } } }""");
        // Compares by value against defaults with one part replaced, so any other setting that
        // strayed would fail.
        Assert.Equal(new TimeSettings { Ntp = new("clock.example", 1123) }, settings.Time);
        Assert.Equal(new LinkSettings(), settings.Links);
    }

    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{ "tiem": {} }""")]
    [InlineData("""{ "links": null }""")]
    [InlineData("""{ "time": { "ntp": { "host": "clock.example" } } }""")]
    [InlineData("""{ "store": { "edition": 1 } }""")]
    public void AFaultyFileIsOneLineThatNamesIt(string json)
    {
        // Broken syntax, a misspelt name, a null section and a missing port must end alike, in one
        // DeviceException.
        string message = Assert.Throws<DeviceException>(() => Load(json)).Message;
        Assert.Contains(Configuration.FileName, message);
        Assert.DoesNotContain('\n', message);
    }

    [Theory]
    [InlineData("clock.example", "clock.example:123")]
    [InlineData("127.0.0.1:9", "127.0.0.1:9")]
    [InlineData("::1", "[::1]:123")]
    [InlineData("[::1]", "[::1]:123")]
    [InlineData("[::1]:9", "[::1]:9")]
    [InlineData("", null)]
    [InlineData(":9", null)]
    [InlineData("a b", null)]
    [InlineData("clock.example:", null)]
    [InlineData("clock.example:65536", null)]
    public void AServerIsAHostWithOrWithoutAPort(string text, string? expected) =>
        Assert.Equal(expected, HostPort.Parse(text, 123)?.ToString());

    static Configuration Load(string json)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.PathOf(Configuration.FileName), json);
        return Configuration.Load(folder.PathOf(Configuration.FileName));
    }
}
