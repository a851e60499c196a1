namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>The gallery's pictures of one area. Every class that implements this is found and asked.</summary>
public interface IShots
{
    void AddTo(ShotList shots);
}
