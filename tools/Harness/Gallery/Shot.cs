using Zorvan.Harness.Driving;

namespace Zorvan.Harness.Gallery;

/// <summary>
/// One picture of the gallery: a fresh game brought to a screen by <see cref="Show"/>. With more than one frame it is an
/// animation, drawn as a strip of frames side by side, <see cref="Every"/> seconds apart. A single picture is drawn at
/// <see cref="Scale"/> times the design size, with the art drawn afresh for that size.
/// </summary>
public sealed record Shot(string Name, Action<Driver> Show, int Frames = 1, double Every = 0.1, float Scale = 1);
