using Zorvan.Engine.Animation;
using Zorvan.Engine.Tweens;

namespace Zorvan.Tests.Engine.Animation;

/// <summary>A small rig cut from the gear's art, listed children first to show that the order of the file does not matter.</summary>
internal static class Puppet
{
    public const string Json = """
        {"parts":[
          {"name":"upperArmR","parent":"torso","socket":[0,-50],"depth":-2,"art":"gear/bat1"},
          {"name":"upperArmL","parent":"torso","socket":[0,-50],"depth":2,"art":"gear/bat2"},
          {"name":"head","parent":"torso","socket":[0,-95],"depth":-1,"art":"gear/ball1"},
          {"name":"torso","parent":"hips","socket":[0,-60],"depth":0,"art":"gear/pieces/stick1"},
          {"name":"thighL","parent":"hips","socket":[-12,0],"depth":1,"art":"gear/bat3"},
          {"name":"thighR","parent":"hips","socket":[12,0],"depth":1,"art":"gear/bat4"},
          {"name":"hips","parent":null,"socket":[0,-160],"depth":0,"art":"gear/pieces/tin"}
        ]}
        """;

    public static Rig Rig => Rig.Parse("puppet", Json);

    /// <summary>One second of a swing of the right arm, with a dip of the hips and the legs apart.</summary>
    public static readonly Clip Swing = new("swing", 1, Loops: false,
    [
        new("upperArmR", new Key(0, 30), new Key(0.3f, -60, Ease: Ease.QuadOut), new Key(0.7f, 160, Ease: Ease.BackInOut), new Key(1, 30)),
        new("upperArmL", new Key(0, -20), new Key(0.5f, 20), new Key(1, -20)),
        new("hips", new Key(0, 0), new Key(0.5f, 0, new(0, 20)), new Key(1, 0)),
        new("thighL", new Key(0, 10), new Key(0.5f, 25), new Key(1, 10)),
        new("thighR", new Key(0, -10), new Key(0.5f, -25), new Key(1, -10)),
    ]);

    /// <summary>A clip that holds one angle of the right arm.</summary>
    public static Clip Hold(float angle, bool loops = true, string name = "hold") =>
        new(name, 1, loops, [new("upperArmR", new Key(0, angle))]);
}
