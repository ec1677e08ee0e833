/*
 * Lays out the interface kit in one scene, writes three pictures of it and checks each state for
 * legible text and large enough targets. The test defines and loads the scene, then goes through
 * three states in turn: the plain sheet, the open popup and the open drop-down. Settle lets each
 * state come to rest and saves it before AssertReadableAndReachable looks at the live nodes. The
 * popup, the form and the choice are built outside the scene, so that the test can work them once
 * it is loaded.
 */
using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Input;
using Zorvan.Game.Look;

namespace Zorvan.Tests.Game.Look;

/// <summary>Every piece of the interface kit on one screen, drawn to PNGs in the temp folder to be looked at.</summary>
public sealed class KitSheet
{
    [Fact]
    public void DrawsTheKitSheet()
    {
        // The run and Settle share this one object, so that Settle can wait for the art which the
        // run's nodes have asked for.
        var art = new Art();
        using var run = new Run(new Machine { Files = new MemoryFiles(), Art = art, Lockstep = true });
        // The three tabs share this group, and only Points starts switched on.
        var tabs = new ToggleGroup();
        var popup = new Popup("rewardPopup", "Landslide!", new(320, 220))
        {
            Content =
            [
                new Row
                {
                    Vertical = true,
                    Spacing = 6,
                    Y = 18,
                    Children =
                    [
                        Lettering.Quiet("You won by 4 wickets"),
                        new Row { Spacing = 10, Children = [new Sprite("icons/coin") { Size = new(48) }, Lettering.Ink("+250 Votes", 30)] },
                        new Button("collect", "Collect", 170),
                    ],
                },
            ],
        };
        var form = new TextBox("feedback", new(440, 110), "Tell us what you think", multiline: true);
        var choice = new Choice("chooseAge", new(440, 54), ["<CHOOSE>", "Below 13", "13 - 16", "17 - 20", "Above 21"]);
        Stage.Define(new Scene("Kit", () => new Node
        {
            Children =
            [
                new Box { Position = Screen.Centre, Size = Screen.Size, Fill = Palette.Plum, FillBottom = Palette.Mix(Palette.Plum, Palette.Night, 0.6f) },
                new PartyChip(Parties.Kamal) { Position = new(170, 48) },
                new VotesChip { Position = new(1150, 48), Votes = 12450 },
                new Row
                {
                    Spacing = 56,
                    Position = new(700, 160),
                    Children =
                    [
                        new RoundButton("openSpin", "icons/spin", "Spin") { Badge = { Count = 1 } },
                        new RoundButton("openChallenges", "icons/challenges", "Challenges") { Badge = { Count = 3 } },
                        new RoundButton("openLeaderboard", "icons/leaderboard", "Leaderboard"),
                        new RoundButton("openCareer", "icons/career", "Career"),
                        new RoundButton("openStore", "icons/store", "Store"),
                        new RoundButton("openTutorial", "icons/tutorial", "Tutorial"),
                    ],
                },
                Caption("Primary", 30, 318),
                new Button("play", "Play") { Position = new(130, 365) },
                Caption("Secondary", 30, 418),
                new Button("back", "Back") { Position = new(130, 465), Colour = Palette.Secondary },
                Caption("Disabled", 30, 518),
                new Button("locked", "Locked") { Position = new(130, 565), Interactable = false },
                Caption("Tabs and table rows", 280, 318),
                new Panel
                {
                    Position = new(500, 530),
                    Size = new(430, 190),
                    Children =
                    [
                        new Row
                        {
                            // Positions are centres, so the panel, 190 high, has its upper edge at
                            // -95. Going up by a further half tab makes the tabs stand on that
                            // edge. A change to the panel's height has to be carried over here by
                            // hand.
                            Spacing = 6,
                            Position = new(-4, -95 - Tab.TabSize.Y / 2),
                            Children =
                            [
                                new Tab("showPoints", "Points", tabs, on: true),
                                new Tab("showFixtures", "Fixtures", tabs),
                                new Tab("showTeam", "Team", tabs),
                            ],
                        },
                        new Row
                        {
                            Vertical = true,
                            Spacing = 6,
                            Children =
                            [
                                new TableRow(1, Parties.Others, "Stree Power Party", 14900),
                                new TableRow(2, Parties.Kamal, "Team Mitron", 12450, mine: true),
                                new TableRow(3, Parties.Jhaadu, "Muffler Party", 9720),
                            ],
                        },
                    ],
                },
                Caption("Fields", 760, 318),
                new Panel
                {
                    Position = new(1010, 520),
                    Size = new(480, 360),
                    Children =
                    [
                        new Row
                        {
                            // The list at the foot is 110 high but holds six rows of 50, at least
                            // 300 in all, so the sheet shows it with rows out of view.
                            Vertical = true,
                            Spacing = 12,
                            Children =
                            [
                                form,
                                choice,
                                new SliderBar("setOutline", 420, 0, 5, 2.5f),
                                new ScrollList("pickGround", new(440, 110))
                                {
                                    Items = [.. Enumerable.Range(1, 6).Select(i => new TableRow(i, Parties.Haath, $"Ground {i}", 100 * i) { Size = new(400, 50) })],
                                },
                            ],
                        },
                    ],
                },
                popup,
            ],
        }));
        Stage.Load("Kit");
        // The loaded scene gets a step before the test fills and focuses its field.
        run.Step();
        // Devanagari, Japanese and a colour tag in one line let the picture show what the field
        // makes of other scripts and of markup that a player types.
        form.Field.Text = "नमस्ते, 日本語 and <color=#FF0000>plain</color> text";
        Pointer.Focus = form.Field;
        Toast.Show("Your Feedback was submitted.");
        Settle(run, art, "kit-sheet.png");

        AssertReadableAndReachable();

        // The checks run again after each change because they see live nodes only, and opening the
        // popup or the drop-down changes which those are.
        popup.Open();
        Settle(run, art, "kit-popup.png");
        AssertReadableAndReachable();
        // The popup has to go before the drop-down opens, or it would still stand in the third
        // picture.
        popup.Close();
        choice.Dropdown.Open();
        using var bitmap = SKBitmap.Decode(Settle(run, art, "kit-choice.png"));
        AssertReadableAndReachable();
        // The two points are the positions given to the Play and Back buttons, so the primary and
        // the secondary colour must differ in the finished picture. Moving either button means
        // moving its point too.
        Assert.NotEqual(bitmap.GetPixel(130, 365), bitmap.GetPixel(130, 465));
    }

    // No text of the kit shrinks below the smallest size, and no control is a smaller target than a fingertip.
    private static void AssertReadableAndReachable()
    {
        var live = Stage.LiveNodes().ToList();
        // Labels that show no text are passed over. FittedSize is the size after shrinking to fit,
        // and the slack of 0.01 absorbs rounding. A failure prints the text and its size.
        Assert.All(live.OfType<Label>().Where(label => label.Shown.Length > 0), label => Assert.True(label.FittedSize >= Lettering.Smallest - 0.01f, $"{label.Shown}: {label.FittedSize}"));
        // A node counts as a control when any of its components takes the pointer. The shorter
        // side decides: the choice, 440 by 54, passes on its 54, while a control 440 by 40 would
        // fail.
        Assert.All(live.Where(node => node.Components.OfType<IPointerTarget>().Any()), node => Assert.True(Math.Min(node.Size.X, node.Size.Y) >= 48, $"{node.Name}: {node.Size}"));
    }

    /// <summary>
    /// Runs 30 steps for movement to finish, then waits for the art, and only then takes the
    /// picture; taken earlier, it could lack images still loading. The file in the temp folder is
    /// overwritten on each run, and the same bytes are returned for checks on pixels.
    /// </summary>
    private static byte[] Settle(Run run, Art art, string file)
    {
        for (var i = 0; i < 30; i++)
        {
            run.Step();
        }

        art.WaitForAll();
        var png = Picture.Snapshot();
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), file), png);
        return png;
    }

    private static Label Caption(string text, float x, float y) =>
        new(text, 18) { Position = new(x, y), Align = Align.Left, Colour = SKColor.Parse("#C9AEE6") };
}
