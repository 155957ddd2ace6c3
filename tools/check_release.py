#!/usr/bin/env python3
"""Checks the shape of the Windows and macOS archives in dist/ (tools/release.sh makes them):
the .exe is a window program (no console) with an icon, and each Kasaba.app's Info.plist names an
executable that is in the zip with its run bit, and an icon that is there too."""
import io
import plistlib
import struct
import sys
import zipfile
from pathlib import Path

RT_GROUP_ICON = 14
GUI_SUBSYSTEM = 2


def fail(message):
    print(f"check-release: {message}", file=sys.stderr)
    sys.exit(1)


def resource_types(pe, sections, resource_rva):
    """The type ids of the top level of the PE's resource directory."""
    for virtual_address, virtual_size, raw_pointer in sections:
        if virtual_address <= resource_rva < virtual_address + virtual_size:
            base = raw_pointer + resource_rva - virtual_address
            named, ids = struct.unpack_from("<HH", pe, base + 12)
            entries = base + 16
            return [struct.unpack_from("<I", pe, entries + 8 * i)[0] & 0x7FFFFFFF for i in range(named, named + ids)]
    return []


def check_windows(path):
    with zipfile.ZipFile(path) as archive:
        exes = [n for n in archive.namelist() if n.endswith("/Kasaba.exe")]
        if len(exes) != 1:
            fail(f"{path.name}: no single Kasaba.exe in it ({exes})")
        pe = archive.read(exes[0])
    if pe[:2] != b"MZ":
        fail(f"{exes[0]} is not a Windows program")
    header = struct.unpack_from("<I", pe, 0x3C)[0]
    if pe[header:header + 4] != b"PE\0\0":
        fail(f"{exes[0]} has no PE header")
    section_count = struct.unpack_from("<H", pe, header + 6)[0]
    optional_size = struct.unpack_from("<H", pe, header + 20)[0]
    optional = header + 24
    if struct.unpack_from("<H", pe, optional)[0] != 0x20B:
        fail(f"{exes[0]} is not a 64-bit program")
    subsystem = struct.unpack_from("<H", pe, optional + 68)[0]
    if subsystem != GUI_SUBSYSTEM:
        fail(f"{exes[0]} is a console program (subsystem {subsystem}), not a window program")
    resource_rva = struct.unpack_from("<I", pe, optional + 112 + 2 * 8)[0]
    table = optional + optional_size
    sections = [struct.unpack_from("<I I 4x I", pe, table + 40 * i + 8) for i in range(section_count)]
    sections = [(va, size, raw) for size, va, raw in sections]
    if resource_rva == 0 or RT_GROUP_ICON not in resource_types(pe, sections, resource_rva):
        fail(f"{exes[0]} has no icon")
    print(f"check-release: {path.name}: {exes[0]} is a window program with an icon")


def check_macos(path):
    with zipfile.ZipFile(path) as archive:
        names = set(archive.namelist())
        plist_name = "Kasaba.app/Contents/Info.plist"
        if plist_name not in names:
            fail(f"{path.name}: no {plist_name}")
        plist = plistlib.load(io.BytesIO(archive.read(plist_name)))
        for key in ("CFBundleIdentifier", "CFBundleVersion", "CFBundleExecutable", "CFBundleIconFile"):
            if not plist.get(key):
                fail(f"{path.name}: Info.plist has no {key}")
        executable = "Kasaba.app/Contents/MacOS/" + plist["CFBundleExecutable"]
        if executable not in names:
            fail(f"{path.name}: the plist names {executable}, which is not in the zip")
        mode = archive.getinfo(executable).external_attr >> 16
        if not mode & 0o100:
            fail(f"{path.name}: {executable} lost its run bit (mode {oct(mode)})")
        icon = "Kasaba.app/Contents/Resources/" + plist["CFBundleIconFile"]
        if icon not in names or archive.read(icon)[:4] != b"icns":
            fail(f"{path.name}: no icon {icon}")
    print(f"check-release: {path.name}: {executable} (version {plist['CFBundleVersion']}) runs, with its icon")


def main():
    dist = Path(sys.argv[1] if len(sys.argv) > 1 else "dist")
    windows = sorted(dist.glob("kasaba-*-win-x64.zip"))
    macs = sorted(dist.glob("kasaba-*-osx-*.zip"))
    if not windows or len(macs) < 2:
        fail(f"{dist} lacks the Windows zip or the two macOS zips")
    for path in windows:
        check_windows(path)
    for path in macs:
        check_macos(path)


main()
