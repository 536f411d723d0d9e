/*
 * Signals that the Java bridge, a class or a method is missing or failed.
 */
namespace WexoPlugin.Java;

public sealed class JavaException(string message) : Exception(message);
