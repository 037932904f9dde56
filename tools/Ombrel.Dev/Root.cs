/*
 * An empty static class, without members, state or instances to use.
 */
namespace Ombrel.Dev;

public static class DevRoot;
