using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Input;

namespace Tidesong.Game.Screens.Developer;

// The panel's secret: one finger drawing a closed loop, counter-clockwise, longer than a quarter of the screen's width
// and height together. Any turn the other way, a turn back, or a second finger starts the drawing over.
public sealed partial class MusicSelect
{
    private const float PointSpacing = 10;
    private const int MinPoints = 10;

    public List<Vector2> gestureDetector = [];
    public Vector2 gestureSum;
    public float gestureLength;
    public int gestureCount;
    public int numOfCircleToShow = 1;

    public bool CheckCircle()
    {
        ReadOnlySpan<Touch> touches = Controls.Touches;
        if (touches.Length != 1)
        {
            gestureDetector.Clear();
            gestureCount = 0;
            return false;
        }

        Touch touch = touches[0];
        if (touch.IsLifted)
        {
            gestureDetector.Clear();
            return false;
        }

        if (touch.Phase == TouchPhase.Moved
            && (gestureDetector.Count == 0 || Vector2.Distance(touch.Position, gestureDetector[^1]) > PointSpacing))
        {
            gestureDetector.Add(touch.Position);
        }

        return gestureDetector.Count >= MinPoints && IsClosedLoop();
    }

    private bool IsClosedLoop()
    {
        (gestureSum, gestureLength) = (Vector2.Zero, 0);
        Vector2 previous = Vector2.Zero;
        // The newest segment is left out: it may still be growing under the finger.
        for (int i = 0; i < gestureDetector.Count - 2; i++)
        {
            Vector2 segment = gestureDetector[i + 1] - gestureDetector[i];
            gestureSum += segment;
            gestureLength += segment.Length();
            bool turnsBack = Vector2.Dot(previous, segment) < 0;
            bool turnsClockwise = previous.X * segment.Y - previous.Y * segment.X < 0;
            if (turnsBack || turnsClockwise)
            {
                gestureDetector.Clear();
                gestureCount = 0;
                return false;
            }

            previous = segment;
        }

        const int Span = Screen.Width + Screen.Height;
        if (gestureLength > Span / 4 && gestureSum.Length() < Span / 8)
        {
            gestureDetector.Clear();
            gestureCount++;
            return gestureCount >= numOfCircleToShow;
        }

        return false;
    }
}
