using Serilog;
using Serilog.Core;
using Zorvan.Engine.Audio;
using Zorvan.Engine.Scenes;
using Zorvan.Engine.Storage;

namespace Zorvan.Engine.Running;

/// <summary>What a host (the window, the harness, a test) gives a run.</summary>
public sealed record Machine
{
    public required IFileSystem Files { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public ILogger Log { get; init; } = Logger.None;

    /// <summary>Absent when nothing is drawn.</summary>
    public IArtLoader? Art { get; init; }

    /// <summary>Absent when nothing is heard.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Steps wait for work on other threads, so that its results always arrive on the same step.</summary>
    public bool Lockstep { get; init; }
}
