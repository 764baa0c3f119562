using System.Globalization;

namespace Vireon;

/// <summary>Shows, on the label of its node, the game seconds for which it has been running.</summary>
public sealed class SimpleTimer : Component
{
    public string TimerFormat { get; set; } = "{0:F2}s";
    public Label TxtTime => field ??= Node.Get<Label>();
    public float AccumTime { get; private set; }

    string Reading => string.Format(CultureInfo.CurrentCulture, TimerFormat, AccumTime);

    protected override void OnUpdate()
    {
        AccumTime += Time.Delta;
        TxtTime.Text = Reading;
    }

    protected override void OnDisable() => LogWrap.Log(LogCat.Vireon, "Simple timer ended on " + Reading);
}
