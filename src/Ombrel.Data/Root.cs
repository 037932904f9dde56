/*
 * Declares an empty static class, usable only as a type name, as in typeof.
 */
namespace Ombrel.Data;

public static class DataRoot;
