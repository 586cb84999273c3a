namespace SeasideSoup.Engine.Scenes;

/// <summary>Words for writing a tree of objects as one expression.</summary>
public static class Building
{
    extension(SceneObject self)
    {
        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.MoveUnder(self);
            return self;
        }

        public SceneObject With(Component component)
        {
            self.Add(component);
            return self;
        }

        public SceneObject With<T>() where T : Component, new() => self.With(new T());

        /// <summary>Names one of its components, for a behaviour further along the expression to refer to.</summary>
        public SceneObject As<T>(out T component) where T : class
        {
            component = self.Require<T>();
            return self;
        }

        /// <summary>Names the object itself.</summary>
        public SceneObject Is(out SceneObject name) => name = self;

        /// <summary>Adjusts one of its components.</summary>
        public SceneObject Where<T>(Action<T> adjust) where T : class
        {
            adjust(self.Require<T>());
            return self;
        }

        public SceneObject Hidden()
        {
            self.Active = false;
            return self;
        }

        /// <summary>Puts its pivot at an offset from the parent's centre.</summary>
        public SceneObject At(float x = 0, float y = 0) => self.At(Anchor.Center, x, y);

        /// <summary>Puts its pivot at an offset from a point of the parent.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            self.AnchorMin = self.AnchorMax = anchor;
            self.Position = new(x, y);
            return self;
        }

        public SceneObject Sized(float width, float height)
        {
            self.Size = new(width, height);
            return self;
        }

        public SceneObject Pivoted(Vector2 pivot)
        {
            self.Pivot = pivot;
            return self;
        }

        public SceneObject Scaled(float scale)
        {
            self.Scale = new(scale);
            return self;
        }

        public SceneObject Turned(float degrees)
        {
            self.Rotation = degrees;
            return self;
        }

        /// <summary>Makes it fill the parent, less the margins.</summary>
        public SceneObject Stretch(float left = 0, float right = 0, float top = 0, float bottom = 0)
        {
            self.AnchorMin = Anchor.BottomLeft;
            self.AnchorMax = Anchor.TopRight;
            self.Size = new(-left - right, -top - bottom);
            self.Position = new Vector2(left, bottom) + self.Size * self.Pivot;
            return self;
        }
    }
}
