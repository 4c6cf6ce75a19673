/*
 * Asks ScreenshotHandler for a 1024 by 768 picture when Space is pressed.
 */
namespace Cubevolley.Game;

/// <summary>The screenshot key: Space.</summary>
public sealed class GameHandler : Component
{
    protected override void Update()
    {
        if (Input.KeyPressed(Key.Space))
            ScreenshotHandler.TakeScreenshot_Static(1024, 768);
    }
}
