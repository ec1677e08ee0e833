namespace Zorvan.Engine.Contacts;

/// <summary>Whether a straight way meets a shape centred on the origin.</summary>
internal static class Sweep
{
    public static bool MeetsSphere(Vector3 from, Vector3 to, float radius)
    {
        var way = to - from;
        var length = way.LengthSquared();
        var along = length > 0 ? Math.Clamp(-Vector3.Dot(from, way) / length, 0, 1) : 0;
        return (from + (way * along)).LengthSquared() <= radius * radius;
    }

    public static bool MeetsBox(Vector3 from, Vector3 to, Vector3 halfSize)
    {
        // The share of the way spent inside each pair of faces; the way meets the box where all three shares overlap.
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, move, half) = (from[axis], to[axis] - from[axis], halfSize[axis]);
            if (move == 0)
            {
                if (MathF.Abs(start) > half)
                {
                    return false;
                }

                continue;
            }

            var (near, far) = ((-half - start) / move, (half - start) / move);
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
            if (enter > leave)
            {
                return false;
            }
        }

        return true;
    }
}
