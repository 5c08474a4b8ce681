using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;

namespace SudokuGame.Game.Framework;

public static partial class SceneExtension
{
    /// <summary>Deactivates the node the component sits on.</summary>
    public static void Hide(this Component thisComponent) => thisComponent.Node.Hide();

    /// <summary>Activates the node the component sits on.</summary>
    public static void Show(this Component thisComponent) => thisComponent.Node.Show();

    /// <summary>The component of the type on the descendant at the path; none when the descendant or the component is missing.</summary>
    public static T? FindComponent<T>(this Node node, string name) where T : class => node.Find(name)?.GetComponent<T>();

    /// <summary>Destroys every direct child (at once: nothing here counts children between the destruction and the frame's end).</summary>
    public static void DestroyAllChildren(this Node node) => node.DestroyChildren();

    /// <summary>A new image of that rectangle (window pixels) of what the capture sees this frame, in whole pixels on the screen.</summary>
    public static RgbImage ScreenShot(this IScreenCapture camera, Rect areaRect) => camera.Capture(areaRect);

    /// <summary>
    /// A stream that emits the tween once when it completes, then ends. Attaching replaces the tween's completion callback;
    /// detaching before the end kills the tween without completing it.
    /// </summary>
    public static IObservable<Tween> OnCompleteAsObservable(this Tween tween) => new TweenCompletion(tween);

    private sealed class TweenCompletion(Tween tween) : IObservable<Tween>
    {
        public IDisposable Subscribe(IObserver<Tween> observer)
        {
            var done = false;
            tween.OnComplete(() =>
            {
                done = true;
                observer.OnNext(tween);
                observer.OnCompleted();
            });
            return new Subscription(() =>
            {
                if (!done) tween.Kill();
            });
        }
    }
}
