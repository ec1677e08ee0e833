using System.Collections.Specialized;
using Zorvan.LocalServices.Records;

namespace Zorvan.LocalServices.Servers;

/// <summary>With no server to send it to, feedback is kept in the data folder, from where the player can pass it on.</summary>
internal sealed class FeedbackBox
{
    private const int Capacity = 100;

    private readonly SavedRecord<FeedbackLetter[]> _letters = new("servers/feedback.json", LocalJson.Default.FeedbackLetterArray, () => []);

    public bool TryKeep(NameValueCollection form)
    {
        if (form["feedback"] is not { } text)
        {
            return false;
        }

        _letters.Value = [.. _letters.Value.TakeLast(Capacity - 1), new(Clock.UtcNow, text, form["age_group"] ?? "", form["gender"] ?? "")];
        return true;
    }
}

internal readonly record struct FeedbackLetter(DateTime Sent, string Feedback, string AgeGroup, string Gender);
