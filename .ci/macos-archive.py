#!/usr/bin/env python3
"""Checks a Mac archive as far as a Mac's loader would, without a Mac: its bundle, its Info.plist and the code
signature of every program and library in it. Prints one line a finding; exits 1 on the first fault."""
import hashlib
import plistlib
import re
import stat
import struct
import sys
import zipfile

ARM64 = 0x0100000C
INTEL64 = 0x01000007
THIN64 = 0xFEEDFACF
FAT = 0xCAFEBABE
CODE_SIGNATURE = 0x1D
BUILD_VERSION = 0x32
OLDER_MINIMUM_VERSION = 0x24
CODE_DIRECTORY = 0xFADE0C02
EMBEDDED_SIGNATURE = 0xFADE0CC0
HASHES = {1: hashlib.sha1, 2: hashlib.sha256, 3: lambda data: hashlib.sha256(data), 4: hashlib.sha384}


def fail(why):
    print(f"FAILED: {why}")
    sys.exit(1)


def processor_slice(data, processor):
    """The part of a program file that the processor runs, or None."""
    if len(data) < 32:
        return None
    if struct.unpack_from(">I", data)[0] == FAT:
        for i in range(struct.unpack_from(">I", data, 4)[0]):
            cpu, _, offset, size, _ = struct.unpack_from(">iiIII", data, 8 + 20 * i)
            if cpu == processor:
                return data[offset:offset + size]
        return None
    magic, cpu = struct.unpack_from("<Ii", data)
    return data if magic == THIN64 and cpu == processor else None


def load_commands(macho):
    count = struct.unpack_from("<I", macho, 16)[0]
    offset = 32
    for _ in range(count):
        kind, size = struct.unpack_from("<II", macho, offset)
        yield kind, offset
        offset += size


def minimum_system(macho):
    for kind, offset in load_commands(macho):
        if kind == BUILD_VERSION:
            return struct.unpack_from("<I", macho, offset + 12)[0]
        if kind == OLDER_MINIMUM_VERSION:
            return struct.unpack_from("<I", macho, offset + 8)[0]
    return None


def signature_fault(macho):
    """None when the file's code signature covers its code page by page, else what is wrong."""
    found = [offset for kind, offset in load_commands(macho) if kind == CODE_SIGNATURE]
    if not found:
        return "no code signature"
    start, size = struct.unpack_from("<II", macho, found[0] + 8)
    blob = macho[start:start + size]
    magic, _, count = struct.unpack_from(">III", blob)
    if magic != EMBEDDED_SIGNATURE:
        return "the signature is not an embedded signature"
    directories = [struct.unpack_from(">II", blob, 12 + 8 * i) for i in range(count)]
    directories = [offset for kind, offset in directories if kind == 0 or 0x1000 <= kind < 0x1005]
    if not directories:
        return "the signature has no code directory"
    for offset in directories:
        directory = blob[offset:]
        (magic, _, _, _, hash_offset, _, _, slots, limit, hash_size, hash_type, _, page_log) = struct.unpack_from(
            ">IIIIIIIIIBBBB", directory)
        if magic != CODE_DIRECTORY or hash_type not in HASHES:
            return "a code directory cannot be read"
        page = 1 << page_log
        if limit > start or slots != (limit + page - 1) // page:
            return "the code directory does not cover the code"
        for slot in range(slots):
            expected = directory[hash_offset + slot * hash_size:hash_offset + (slot + 1) * hash_size]
            actual = HASHES[hash_type](macho[slot * page:min((slot + 1) * page, limit)]).digest()[:hash_size]
            if actual != expected:
                return f"page {slot} does not match its signature"
    return None


def version_name(packed):
    return f"{packed >> 16}.{(packed >> 8) & 0xFF}" + (f".{packed & 0xFF}" if packed & 0xFF else "")


def version_key(name):
    return tuple(int(part) for part in name.split("."))


def main(archive):
    with zipfile.ZipFile(archive) as packed:
        names = packed.namelist()
        bundles = {name.split("/")[0] for name in names if name.split("/")[0].endswith(".app")}
        if len(bundles) != 1:
            fail(f"expected one .app at the top of the archive, found {sorted(bundles)}")
        bundle = bundles.pop()
        contents = f"{bundle}/Contents/"
        print(f"bundle: {bundle}")

        info = plistlib.loads(packed.read(contents + "Info.plist"))
        for key in ("CFBundleExecutable", "CFBundleIdentifier", "CFBundleName", "CFBundleShortVersionString",
                    "CFBundleVersion", "CFBundleIconFile", "LSMinimumSystemVersion"):
            if not isinstance(info.get(key), str) or not info[key]:
                fail(f"Info.plist lacks {key}")
        if info.get("CFBundlePackageType") != "APPL" or info.get("NSHighResolutionCapable") is not True:
            fail("Info.plist does not say that this is a high-resolution application")
        if not re.fullmatch(r"\d+\.\d+\.\d+", info["CFBundleShortVersionString"]):
            fail(f"the version {info['CFBundleShortVersionString']} is not major.minor.patch")
        print(f"identifier: {info['CFBundleIdentifier']} {info['CFBundleShortVersionString']}")

        executable = packed.getinfo(contents + "MacOS/" + info["CFBundleExecutable"])
        if not (executable.external_attr >> 16) & stat.S_IXUSR:
            fail(f"{executable.filename} may not be run once unpacked")
        icon = packed.read(contents + "Resources/" + info["CFBundleIconFile"])
        if icon[:4] != b"icns" or struct.unpack_from(">I", icon, 4)[0] != len(icon):
            fail("the icon is not a whole icns file")
        print(f"icon: {len(icon)} bytes")
        packed.getinfo(contents + "Resources/content/configs/project.yaml")

        # Apple silicon runs nothing unsigned; an Intel Mac runs what is not signed, but not what is signed wrongly.
        apple_silicon = processor_slice(packed.read(executable.filename), ARM64) is not None
        processor = ARM64 if apple_silicon else INTEL64
        programs, signed, oldest = 0, 0, 0
        for name in names:
            if not name.startswith(contents) or name.endswith("/"):
                continue
            macho = processor_slice(packed.read(name), processor)
            if macho is None:
                continue
            fault = signature_fault(macho)
            if fault and (apple_silicon or fault != "no code signature"):
                fail(f"{name}: {fault}")
            oldest = max(oldest, minimum_system(macho) or 0)
            programs += 1
            signed += fault is None
        print(f"signed: {signed} of {programs} programs and libraries for {'Apple silicon' if apple_silicon else 'Intel'}")
        if version_key(info["LSMinimumSystemVersion"]) < version_key(version_name(oldest)):
            fail(f"Info.plist allows macOS {info['LSMinimumSystemVersion']}, but a library needs {version_name(oldest)}")
        print(f"least system: macOS {info['LSMinimumSystemVersion']}")

if __name__ == "__main__":
    main(sys.argv[1])
