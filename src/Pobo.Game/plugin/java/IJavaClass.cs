/*
 * Reaches a Java class's static members, through which JavaHandles obtains the singleton.
 */
namespace WexoPlugin.Java;

public interface IJavaClass
{
    void SetStatic(string field, object value);

    IJavaObject CallStatic(string method);
}
