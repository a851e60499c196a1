namespace Tavrin.Engine;

public sealed class GameEngine;
