namespace Quovanel.Engine;

/// <summary>The phone that the game believes it runs on.</summary>
public interface IDevice
{
    ScreenShape Screen { get; }

    /// <summary>In g, along the screen's axes: (0, -1, 0) upright, (0, 0, 1) face down, (-1, 0, 0) on its left side.</summary>
    Vector3 Acceleration { get; }

    DeviceOrientation Orientation { get; }

    bool IsOnline { get; }

    /// <summary>The language that the phone is set to, as a tag such as "en-GB" or "zh-TW".</summary>
    string Language { get; }

    /// <summary>Where the engine keeps its preferences.</summary>
    string DataFolder { get; }

    /// <summary>Opens a class of the phone's own services by name.</summary>
    INativeObject OpenNativeClass(string name);

    void Vibrate(Impact impact);

    /// <summary>A puzzle is over or the scene has changed: the phone comes upright and every finger lifts.</summary>
    void Relax();
}
