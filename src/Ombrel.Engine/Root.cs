/*
 * Declares a public static class that has no members.
 */
namespace Ombrel.Engine;

public static class EngineRoot;
