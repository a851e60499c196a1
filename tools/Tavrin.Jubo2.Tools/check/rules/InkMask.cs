using SkiaSharp;

namespace Tavrin.Jubo2.Tools.Check;

public sealed partial class PropPictureRules
{
    /// <summary>The pixels of a picture where something is, with the rectangle around them.</summary>
    private sealed class Mask
    {
        private const int Width = Screen.Width, Height = Screen.Height;

        private readonly bool[] _dots;

        private Mask(bool[] dots)
        {
            _dots = dots;
            int left = Width, right = 0, top = Height, bottom = 0;
            for (int i = 0; i < dots.Length; i++)
            {
                if (!dots[i])
                    continue;
                Size++;
                var (x, y) = (i % Width, i / Width);
                (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x + 1), Math.Min(top, y),
                    Math.Max(bottom, y + 1));
            }

            Bounds = Size == 0 ? default : SKRectI.Create(left, top, right - left, bottom - top);
        }

        public int Size { get; }

        public SKRectI Bounds { get; }

        public bool this[int x, int y] => x >= 0 && x < Width && y >= 0 && y < Height && _dots[y * Width + x];

        /// <summary>Where two pictures differ by more than a step in any channel.</summary>
        public static Mask Where(uint[] one, uint[] other, int step)
        {
            var dots = new bool[one.Length];
            for (int i = 0; i < one.Length; i++)
            {
                var (a, b) = (one[i], other[i]);
                dots[i] = a != b && (Math.Abs((int)(a & 0xFF) - (int)(b & 0xFF)) > step
                    || Math.Abs((int)(a >> 8 & 0xFF) - (int)(b >> 8 & 0xFF)) > step
                    || Math.Abs((int)(a >> 16 & 0xFF) - (int)(b >> 16 & 0xFF)) > step);
            }

            return new Mask(dots);
        }

        public int Count(Mask other) => Within().Count(i => other._dots[i]);

        public Mask Less(Mask other) => Keep(i => !other._dots[i]);

        /// <summary>How many of its pixels lie in any of the others.</summary>
        public int CountInAny(IReadOnlyList<Mask> others) => Within().Count(i => others.Any(other => other._dots[i]));

        /// <summary>Its pixels above a row.</summary>
        public Mask Above(float row) => Keep(i => i / Width < row);

        /// <summary>Its pixels from a row down.</summary>
        public Mask Below(float row) => Keep(i => i / Width >= row);

        /// <summary>Its pixels below the lowest of another's in each column that the other reaches.</summary>
        public Mask Under(Mask other)
        {
            var lowest = new int[Width];
            Array.Fill(lowest, -1);
            foreach (int i in other.Within())
                lowest[i % Width] = Math.Max(lowest[i % Width], i / Width);
            return Keep(i => i / Width > lowest[i % Width]);
        }

        /// <summary>Its pixels whose every neighbour within a distance is of it too.</summary>
        public Mask Inside(int reach)
        {
            return Keep(i =>
            {
                var (x, y) = (i % Width, i / Width);
                for (int dy = -reach; dy <= reach; dy++)
                {
                    for (int dx = -reach; dx <= reach; dx++)
                    {
                        if (!this[x + dx, y + dy])
                            return false;
                    }
                }

                return true;
            });
        }

        /// <summary>Whether any of it lies within a distance of a pixel.</summary>
        public bool Near(int x, int y, int reach)
        {
            for (int dy = -reach; dy <= reach; dy++)
            {
                for (int dx = -reach; dx <= reach; dx++)
                {
                    if (this[x + dx, y + dy])
                        return true;
                }
            }

            return false;
        }

        /// <summary>The lowest pixel of each column that comes down to near the lowest of all: what it stands on.</summary>
        public IEnumerable<(int X, int Y)> Foot()
        {
            if (Size == 0)
                yield break;
            int band = Math.Max(2, Bounds.Height / 25);
            for (int x = Bounds.Left; x < Bounds.Right; x++)
            {
                int y = Bounds.Bottom - 1;
                while (y >= Bounds.Bottom - band && !this[x, y])
                    y--;
                if (y >= Bounds.Bottom - band)
                    yield return (x, y);
            }
        }

        private Mask Keep(Func<int, bool> kept)
        {
            var dots = new bool[_dots.Length];
            foreach (int i in Within())
                dots[i] = kept(i);
            return new Mask(dots);
        }

        private IEnumerable<int> Within()
        {
            for (int y = Bounds.Top; y < Bounds.Bottom; y++)
            {
                for (int x = Bounds.Left; x < Bounds.Right; x++)
                {
                    if (_dots[y * Width + x])
                        yield return y * Width + x;
                }
            }
        }
    }
}
