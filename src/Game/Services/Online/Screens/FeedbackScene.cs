/*
 * Builds the feedback form as a scene and wires its controls to one rules component made for that
 * build. Values flow one way, from the controls into the rules; Submit, Later and the back action
 * call the rules, and a hook at each step reads them to enable Submit. The dimming box comes
 * before the panel and blocks taps meant for what lies beneath.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Services.Online.Screens;

/// <summary>The feedback form, loaded on top of the current scene: what the player writes, who they are, Submit or Later.</summary>
public static class FeedbackScene
{
    public const string RootName = "FeedbackObject";

    /// <summary>
    /// The ribbon and icon are placed from half of this, at y -272 and at (-360, -220); the other
    /// controls have fixed offsets and do not follow a change here.
    /// </summary>
    private static readonly Vector2 FormSize = new(840, 560);

    public static Scene Scene => new(SceneNames.Feedback, Build);

    private static Node Build()
    {
        var rules = new Feedback();
        var text = new TextBox("feedbackText", new(740, 200), "Tell us what you like, and what we should make better…", multiline: true) { Y = -90 };
        var gender = new Choice("gender", new(300, 56), Feedback.Genders) { Position = new(-200, 90) };
        var age = new Choice("age", new(300, 56), Feedback.AgeGroups) { Position = new(200, 90) };
        var submit = new Button("feedback", "Submit", 220) { Position = new(130, 210), Clicked = rules.feedback };
        var later = new Button("Later", "Later", 180) { Position = new(-130, 210), Colour = Palette.Secondary, Clicked = rules.Later };
        // The rules hold no reference to the controls, so a new input needs its own callback like
        // these three.
        text.Field.Changed = typed => rules.Text = typed;
        gender.Dropdown.Changed = chosen => rules.Gender = chosen;
        age.Dropdown.Changed = chosen => rules.Age = chosen;

        var root = new Node(RootName)
        {
            Children =
            [
                new Box { Position = Screen.Centre, Size = Screen.Size, Fill = Palette.Night.WithAlpha(170), BlocksTaps = true },
                new Panel
                {
                    Position = Screen.Centre + new Vector2(0, 20),
                    Size = FormSize,
                    Children =
                    [
                        new Ribbon("Feedback", 360) { Y = -FormSize.Y / 2 + 8 },
                        new Sprite("icons/feedback") { Position = new(-FormSize.X / 2 + 60, -FormSize.Y / 2 + 60), Size = new(64, 64) },
                        text,
                        Caption("I am a", new(-200, 44)),
                        Caption("My age group is", new(200, 44)),
                        gender,
                        age,
                        later,
                        submit,
                    ],
                },
            ],
            Components = [rules],
        };
        root.OnBack = rules.Close;
        // Asked anew at each step, so no callback has to refresh the button.
        root.Attach(new Hooks { Stepped = () => submit.Interactable = rules.CanSubmit });
        return root;
    }

    private static Label Caption(string text, Vector2 at)
    {
        // Same x and width as the choice below it, so the left edges line up.
        var caption = Lettering.Quiet(text, 20);
        (caption.Position, caption.Size, caption.Align) = (at - new Vector2(0, 0), new(300, 30), Align.Left);
        return caption;
    }
}
