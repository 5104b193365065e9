/*
 * Keeps a list of entries, each identified by key and type together, and answers typed reads from
 * it with a fallback for missing ones. The setters change or add entries silently; whoever changes
 * the table calls DispatchChangeEvent afterwards to let listeners read it again. Lookups walk the
 * list, which can also be edited directly.
 */
namespace Lanternhold.WYX.Core.Architecture.ParametersTable;

/// <summary>Typed values by key, with which a scene tunes the components below it.</summary>
public class EditorParametersTable : Component, IParametersTable
{
    public List<ParameterSetter> ParameterSetters { get; set; } = [];

    public bool dispatchEventOnChange { get; set; } = true;

    public bool dispatchEventToChildren { get; set; } = true;

    public bool dispatchEventToInActiveChildren { get; set; } = true;

    /// <summary>
    /// The default stands in only for a missing entry: a stored 0 comes back as 0. An Integer entry
    /// under the same key does not count.
    /// </summary>
    public virtual float GetFloat(string key, float defaultValue) => FindParameter(key, PrimitiveValueType.Float)?.FloatValue ?? defaultValue;

    public virtual bool GetBool(string key, bool defaultValue) => FindParameter(key, PrimitiveValueType.Bool)?.BoolValue ?? defaultValue;

    public virtual int GetInt(string key, int defaultValue) => FindParameter(key, PrimitiveValueType.Integer)?.IntValue ?? defaultValue;

    public virtual string GetString(string key, string defaultValue) =>
        FindParameter(key, PrimitiveValueType.String)?.StringValue ?? defaultValue;

    public virtual string[] GetIntKeys() => GetKeys(PrimitiveValueType.Integer);

    public virtual string[] GetFloatKeys() => GetKeys(PrimitiveValueType.Float);

    public virtual string[] GetBoolKeys() => GetKeys(PrimitiveValueType.Bool);

    public virtual string[] GetStringKeys() => GetKeys(PrimitiveValueType.String);

    /// <summary>
    /// Writes to the existing entry or to a new one, and tells no listener.
    /// </summary>
    public virtual void SetBool(string key, bool value) => Entry(key, PrimitiveValueType.Bool).BoolValue = value;

    public virtual void SetFloat(string key, float value) => Entry(key, PrimitiveValueType.Float).FloatValue = value;

    public virtual void SetInt(string key, int value) => Entry(key, PrimitiveValueType.Integer).IntValue = value;

    public virtual void SetString(string key, string value) => Entry(key, PrimitiveValueType.String).StringValue = value;

    /// <summary>
    /// Drops the entries of all types, so reads fall back to their defaults; listeners are not
    /// told.
    /// </summary>
    public virtual void Clear() => ParameterSetters.Clear();

    /// <summary>
    /// Returns the live entry, so changing it changes the table. Where the list holds duplicates,
    /// the first one wins.
    /// </summary>
    public ParameterSetter? FindParameter(string key, PrimitiveValueType primitiveValueType) =>
        ParameterSetters.Find(entry => entry.Key == key && entry.PrimitiveValueType == primitiveValueType);

    /// <summary>
    /// Keys come in list order, and a key entered twice under one type is listed twice.
    /// </summary>
    public string[] GetKeys(PrimitiveValueType primitiveValueType) =>
        [.. ParameterSetters.Where(entry => entry.PrimitiveValueType == primitiveValueType).Select(entry => entry.Key)];

    /// <summary>
    /// Announces a change as the three settings direct, and does nothing when dispatchEventOnChange
    /// is off.
    /// </summary>
    public void DispatchChangeEvent()
    {
        if (dispatchEventOnChange)
        {
            DispatchChangeEvent(dispatchEventToChildren, dispatchEventToInActiveChildren);
        }
    }

    /// <summary>
    /// Announces regardless of dispatchEventOnChange. The second argument matters only when the
    /// first is true.
    /// </summary>
    public void DispatchChangeEvent(bool toChidlren, bool toInactiveChildren)
    {
        var listeners = toChidlren
            ? Node.GetAllInChildren<IParametersTableChangeListener>(toInactiveChildren)
            : Node.GetAll<IParametersTableChangeListener>();
        listeners.ForEach(listener => listener.OnParametersTableChanged(this));
    }

    /// <summary>
    /// Finds the entry or appends an empty one of that key and type, so the setters never add a
    /// second entry for the same pair.
    /// </summary>
    private ParameterSetter Entry(string key, PrimitiveValueType type)
    {
        if (FindParameter(key, type) is not { } entry)
        {
            ParameterSetters.Add(entry = new ParameterSetter { Key = key, PrimitiveValueType = type });
        }

        return entry;
    }
}
