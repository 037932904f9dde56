/*
 * Each holder copies its constructor arguments into public fields that stay writable, and the
 * number of type arguments selects the class. Holders are reference types, so everyone given the
 * same one sees a later change to its fields.
 */
namespace Ombrel.Game;

/// <summary>Plain records for a few values that travel together.</summary>
public static class ObjectArray
{
    public sealed class Prop<T1>(T1 t1)
    {
        public T1 paramT1 = t1;
    }

    public sealed class Prop<T1, T2>(T1 t1, T2 t2)
    {
        public T1 paramT1 = t1;
        public T2 paramT2 = t2;
    }

    public sealed class Prop<T1, T2, T3>(T1 t1, T2 t2, T3 t3)
    {
        public T1 paramT1 = t1;
        public T2 paramT2 = t2;
        public T3 paramT3 = t3;
    }

    public sealed class Prop<T1, T2, T3, T4>(T1 t1, T2 t2, T3 t3, T4 t4)
    {
        public T1 paramT1 = t1;
        public T2 paramT2 = t2;
        public T3 paramT3 = t3;
        public T4 paramT4 = t4;
    }

    /// <summary>
    /// The sizes jump from four to eight, so five, six or seven values have no holder.
    /// </summary>
    public sealed class Prop<T1, T2, T3, T4, T5, T6, T7, T8>(T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6, T7 t7, T8 t8)
    {
        public T1 paramT1 = t1;
        public T2 paramT2 = t2;
        public T3 paramT3 = t3;
        public T4 paramT4 = t4;
        public T5 paramT5 = t5;
        public T6 paramT6 = t6;
        public T7 paramT7 = t7;
        public T8 paramT8 = t8;
    }
}
