/*
 * Declares an empty static class that holds no state or behaviour.
 */
namespace Ombrel.Game;

public static class GameRoot;
