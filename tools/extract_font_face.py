#!/usr/bin/env python3
"""Copies one face out of a TrueType/OpenType collection (.ttc/.otc) into a standalone font file.

The faces of a collection share table data; a standalone file needs its own copy of every table the
face's directory names, a fresh directory, fresh table checksums and a fresh whole-file checksum in
'head'. Nothing inside the tables is changed, so the outlines and metrics are exactly the collection's.

    python3 tools/extract_font_face.py --list /usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc
    python3 tools/extract_font_face.py --name "Noto Sans CJK KR" \\
        /usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc content/assets/fonts/NotoSansCJKkr-Regular.otf

Standard library only, so it runs wherever Python 3 does.
"""
import argparse
import struct
import sys


class FontError(Exception):
    pass


def read_u32(data, pos, what):
    if pos < 0 or pos + 4 > len(data):
        raise FontError(f"{what}: offset {pos} lies outside the file ({len(data)} bytes)")
    return struct.unpack_from(">I", data, pos)[0]


def face_offsets(data):
    """Offsets of the face directories: one for a plain font, several for a collection."""
    if len(data) < 12:
        raise FontError("file is too short to be a font")
    if data[:4] == b"ttcf":
        count = read_u32(data, 8, "collection header")
        if count == 0 or count > 10000:
            raise FontError(f"collection header claims {count} faces")
        return [read_u32(data, 12 + 4 * i, f"face {i} offset") for i in range(count)]
    if data[:4] in (b"\x00\x01\x00\x00", b"OTTO", b"true"):
        return [0]
    raise FontError("not a TrueType/OpenType font or collection")


def face_tables(data, offset, index):
    """The (tag, offset, length) records of one face, checked to lie inside the file."""
    if offset + 12 > len(data):
        raise FontError(f"face {index}: directory at {offset} lies outside the file")
    sfnt_version, num_tables = struct.unpack_from(">IH", data, offset)
    tables = []
    for i in range(num_tables):
        pos = offset + 12 + 16 * i
        if pos + 16 > len(data):
            raise FontError(f"face {index}: table record {i} lies outside the file")
        tag, _, table_offset, length = struct.unpack_from(">4sIII", data, pos)
        if table_offset + length > len(data):
            raise FontError(f"face {index}: table {tag.decode('latin-1')!r} runs past the end of the file")
        tables.append((tag, table_offset, length))
    return sfnt_version, tables


def face_names(data, tables):
    """Family, full and PostScript names (Windows, US English) of a face, where present."""
    names = {}
    for tag, offset, length in tables:
        if tag != b"name":
            continue
        if length < 6:
            return names
        _, count, strings = struct.unpack_from(">HHH", data, offset)
        for i in range(count):
            pos = offset + 6 + 12 * i
            if pos + 12 > offset + length:
                break
            platform, encoding, language, name_id, size, start = struct.unpack_from(">6H", data, pos)
            if platform == 3 and encoding in (0, 1) and language == 0x409 and name_id in (1, 4, 6):
                raw = data[offset + strings + start:offset + strings + start + size]
                names[name_id] = raw.decode("utf-16-be", errors="replace")
    return names


def checksum(block):
    padded = block + b"\0" * (-len(block) % 4)
    return sum(struct.unpack(f">{len(padded) // 4}I", padded)) & 0xFFFFFFFF


def build_font(data, sfnt_version, tables):
    """A standalone font: directory sorted by tag, tables 4-byte aligned, checksums recomputed."""
    tables = sorted(tables, key=lambda t: t[0])
    count = len(tables)
    power = 1
    while power * 2 <= count:
        power *= 2
    search_range = power * 16
    entry_selector = power.bit_length() - 1
    range_shift = count * 16 - search_range
    header = struct.pack(">IHHHH", sfnt_version, count, search_range, entry_selector, range_shift)

    position = 12 + 16 * count
    records, bodies, head_at = [], [], None
    for tag, offset, length in tables:
        body = bytearray(data[offset:offset + length])
        if tag == b"head":
            if length < 12:
                raise FontError("'head' table is too short")
            body[8:12] = b"\0\0\0\0"  # checkSumAdjustment is computed over the finished file
            head_at = position
        records.append(struct.pack(">4sIII", tag, checksum(bytes(body)), position, length))
        body += b"\0" * (-length % 4)
        bodies.append(bytes(body))
        position += len(body)

    font = bytearray(header + b"".join(records) + b"".join(bodies))
    if head_at is not None:
        adjustment = (0xB1B0AFBA - checksum(bytes(font))) & 0xFFFFFFFF
        font[head_at + 8:head_at + 12] = struct.pack(">I", adjustment)
    return bytes(font)


def pick_face(data, offsets, index, name):
    if name is None:
        if not 0 <= index < len(offsets):
            raise FontError(f"face {index} does not exist; the file holds {len(offsets)} face(s)")
        return index
    wanted = name.casefold()
    for i, offset in enumerate(offsets):
        _, tables = face_tables(data, offset, i)
        if any(n.casefold() == wanted for n in face_names(data, tables).values()):
            return i
    raise FontError(f"no face is named {name!r} (use --list to see the names)")


def main(argv):
    parser = argparse.ArgumentParser(description="Extract one face of a font collection into its own font file.")
    parser.add_argument("source", help="the collection (.ttc/.otc) or a single font")
    parser.add_argument("target", nargs="?", help="the font file to write (.otf for CFF outlines, .ttf for glyf)")
    parser.add_argument("--index", type=int, default=0, help="face number in the collection (default 0)")
    parser.add_argument("--name", help="pick the face by its family, full or PostScript name instead")
    parser.add_argument("--list", action="store_true", help="list the faces and exit")
    args = parser.parse_args(argv)

    try:
        with open(args.source, "rb") as f:
            data = f.read()
        offsets = face_offsets(data)
        if args.list:
            for i, offset in enumerate(offsets):
                _, tables = face_tables(data, offset, i)
                names = face_names(data, tables)
                print(f"{i}\t{names.get(4, names.get(1, '?'))}\t{names.get(6, '')}")
            return 0
        if args.target is None:
            parser.error("a target file is needed unless --list is given")
        index = pick_face(data, offsets, args.index, args.name)
        sfnt_version, tables = face_tables(data, offsets[index], index)
        font = build_font(data, sfnt_version, tables)
    except (OSError, FontError) as e:
        print(f"{args.source}: {e}", file=sys.stderr)
        return 1

    with open(args.target, "wb") as f:
        f.write(font)
    names = face_names(font, face_tables(font, 0, 0)[1])
    print(f"wrote face {index} ({names.get(4, '?')}) to {args.target}: {len(font)} bytes")
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
