/*
 * Extends scene objects with their rectangle and canvas group, and tweens with animations of
 * interface properties. Each animation hands Tween.To a getter and a setter for the live property,
 * so layout and painting see the changing value without knowing of the tween.
 */
using LunchShift.Stage.Tweening;

namespace LunchShift.Stage.UI;

/// <summary>What any object of the interface has, and the changes that a tween can make to it.</summary>
public static class UIObjects
{
    extension(SceneObject sceneObject)
    {
        /// <summary>Its rectangle. An object that was given none fills its parent.</summary>
        public UIRect Rect
        {
            get
            {
                foreach (var component in sceneObject.Components)
                {
                    if (component is UIRect rect) return rect;
                }

                // Reading the property can therefore change the object. UIRect.Gather relies on
                // this to have a rectangle for every active child.
                return sceneObject.Add(UIRect.Fill());
            }
        }

        /// <summary>Its canvas group, added when missing.</summary>
        public CanvasGroup Group => sceneObject.Get<CanvasGroup>() ?? sceneObject.Add(new CanvasGroup());
    }

    extension(Tween tween)
    {
        public Tween Fade(CanvasGroup group, float alpha, float duration, Ease ease = Tween.DefaultEase) =>
            tween.To(() => group.Alpha, value => group.Alpha = value, alpha, duration, ease);

        public Tween Fade(Graphic graphic, float alpha, float duration, Ease ease = Tween.DefaultEase) =>
            tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration, ease);

        public Tween Tint(Graphic graphic, Color color, float duration, Ease ease = Tween.DefaultEase) =>
            tween.To(() => graphic.Color, value => graphic.Color = value, color, Color.Lerp, duration, ease);

        // Works on a stacked child too: the stack adds Position to the place it worked out, so the
        // child shifts while its siblings stay put.
        public Tween Move(UIRect rect, Vector2 position, float duration, Ease ease = Tween.DefaultEase) =>
            tween.To(() => rect.Position, value => rect.Position = value, position, Vector2.Lerp, duration, ease);

        // Size is relative to the anchors' span. For a rectangle stretched across a parent 300
        // wide, a target width of -20 ends at 280.
        public Tween Resize(UIRect rect, Vector2 size, float duration, Ease ease = Tween.DefaultEase) =>
            tween.To(() => rect.Size, value => rect.Size = value, size, Vector2.Lerp, duration, ease);
    }
}
