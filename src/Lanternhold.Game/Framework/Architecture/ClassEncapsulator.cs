namespace Lanternhold.WYX.Core.Architecture;

/// <summary>A component that hands out an object, and can prepare it when it is first asked for.</summary>
public abstract class ClassEncapsulator<T> : Component
{
    private bool firstReference = true;

    public T EncapsulatedClass
    {
        get
        {
            if (firstReference)
            {
                firstReference = false;
                OnFirstReference();
            }

            return GetEncapsulatedClass();
        }
    }

    protected abstract T GetEncapsulatedClass();

    protected virtual void OnFirstReference()
    {
    }
}
