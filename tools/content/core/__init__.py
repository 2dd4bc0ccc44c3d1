"""What every family of the content generator shares: paths, enumerations, texts, sheets, the glossary."""
