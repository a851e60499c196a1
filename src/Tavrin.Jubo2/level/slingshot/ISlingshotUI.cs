namespace Tavrin.Jubo2;

/// <summary>Marks on the screen where a pull began and where the finger is. Points are in pixels.</summary>
public abstract class ISlingshotUI : Component
{
    public abstract void begin(Vector3 pressedPt);

    public abstract void update(Vector3 pressedPt, Vector3 currentPt);

    public abstract void onInvalidInput();

    public abstract void onValidInput(Vector3 currentPt);

    public abstract void end();
}
