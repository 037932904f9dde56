namespace Ombrel.Engine;

public static class UIObjects
{
    extension(SceneObject target)
    {
        /// <summary>The object's rectangle; asking makes it a UI object.</summary>
        public UIRect Rect => target.Find<UIRect>() ?? target.Add<UIRect>();
    }

    extension(Transform target)
    {
        public UIRect Rect => target.Object.Rect;
    }
}
