/*
 * Pairs a label with its value as plain text; two rows are equal when both strings are.
 */
namespace Brenvik;

public readonly record struct InfoTableRowData(string Label, string Value);
